// Models laid flat on the ground along the sun's rays.

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() {
    gl_Position = overKerbs(position - sun.xyz * ((position.y + eyeHeight - 0.03) / sun.y));
}
#else
void main() { pixel = vec4(ink.rgb * vec3(0.25, 0.7, 1.45), 0.0); }
#endif
