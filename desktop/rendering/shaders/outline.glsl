// The back of a model's hull, blown up a little, shows around it as a line of ink.

uniform vec4 swell;
between vec3 colour;

#ifdef VERTEX
#include mesh

void main() {
    vec3 position = placedPosition();
    float size = min(1.0, length(placeY.xyz) * 4.0);

    // A line much thinner than a pixel would break up.
    float width = clamp(length(position) * pixelSize * 0.9, swell.x, swell.x * 2.5) * size;
    colour = mix(ink.rgb, horizon.rgb, hazeAt(length(position.xz)));
    gl_Position = toClip * vec4(position + placedNormal() * width, 1.0);
}
#else
void main() { pixel = vec4(colour, 1.0); }
#endif
