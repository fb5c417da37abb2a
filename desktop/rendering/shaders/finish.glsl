// Puts the picture of the world on the screen, averaging the four samples of each pixel.

between vec2 place;
uniform vec4 size;

#ifdef VERTEX
void main() {
    place = (viewCorner() * 0.5 + 0.5) * size.xy;
    gl_Position = vec4(viewCorner(), 0.0, 1.0);
}
#else
uniform sampler2DMS samples;

vec3 sampled(int number) { return texelFetch(samples, ivec2(place), number).rgb; }

void main() { pixel = vec4((sampled(0) + sampled(1) + sampled(2) + sampled(3)) * 0.25, 1.0); }
#endif
