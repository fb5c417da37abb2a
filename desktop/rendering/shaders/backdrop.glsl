// The sky or, with LAND, the endless land. Both lie at infinity, so that neither can ever cut through scenery.

between vec3 ray;

#ifdef VERTEX
void main() {
    vec2 corner = viewCorner();

    // The lens never rolls far, so moving each side's end to the horizon leaves this half of the backdrop alone.
    float level =
        lensUp.y > 0.01 ? clamp(-(lensForward.y + lensRight.y * corner.x) / lensUp.y, -9.0, 9.0) : -sign(lensForward.y) * 9.0;
#ifdef LAND
    corner.y = corner.y > 0.0 ? level : -9.0;
#else
    corner.y = corner.y < 0.0 ? level : 9.0;
#endif
    ray = lensForward.xyz + lensRight.xyz * corner.x + lensUp.xyz * corner.y;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
void main() {
#ifdef LAND
    vec4 ground = landAlong(ray);
    pixel = vec4(ground.rgb, shadowDepth * (1.0 - ground.a));
#else
    pixel = vec4(skyAt(normalize(ray).y), 0.0);
#endif
}
#endif
