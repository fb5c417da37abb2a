// Puts the picture of the world on the screen.

between vec2 coordinates;

#ifdef VERTEX
void main() {
    coordinates = viewCorner() * 0.5 + 0.5;
    gl_Position = vec4(viewCorner(), 0.0, 1.0);
}
#else
void main() { pixel = vec4(texture(picture, coordinates).rgb, 1.0); }
#endif
