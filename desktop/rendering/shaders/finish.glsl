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

// Squares are near enough to amounts of light. Averaging the colours as they are would make dark lines look like rope.
vec3 light(int number) {
    vec3 colour = texelFetch(samples, ivec2(place), number).rgb;
    return colour * colour;
}

void main() { pixel = vec4(sqrt((light(0) + light(1) + light(2) + light(3)) * 0.25), 1.0); }
#endif
