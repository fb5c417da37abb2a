// Particles, trails, labels, clouds and spot shadows: a premultiplied picture times a premultiplied colour.

uniform vec4 depthRule;     // lies on the ground, lies behind everything

between vec2 coordinates;
between vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 ownCoordinates;
layout(location = 2) in vec4 ownColour;

void main() {
    coordinates = ownCoordinates;
    colour = ownColour * (1.0 - smoothstep(0.5, 1.0, length(position.xz) * hazeRule.y));
    gl_Position = depthRule.x > 0.0 ? overKerbs(position) : toClip * vec4(position, 1.0);
    gl_Position.z *= 1.0 - depthRule.y;
}
#else
void main() { pixel = texture(picture, coordinates) * colour; }
#endif
