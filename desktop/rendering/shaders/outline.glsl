// The back of a model's hull, blown up a little, shows around it as a line of ink.

uniform vec4 swell;
between vec3 colour;
between vec3 place;

#ifdef VERTEX
#include mesh

void main() {
    vec3 position = placedPosition();
    float size = min(1.0, length(placeY.xyz) * 4.0);

    // A line as thin as a pixel would break up.
    float width = clamp(length(position) * pixelSize * 1.6, swell.x * 1.25, swell.x * 3.0) * size;

    // Swelling across the line of sight keeps the line even, and stepping back keeps it out of the model's own creases.
    // Near the ground it steps forward, or it would be buried.
    vec3 ray = normalize(position);
    vec3 normal = placedNormal();
    vec3 across = normal - ray * dot(normal, ray);
    float back = isIndoors > 0.0 ? 1.5 : clamp((position.y + eyeHeight) * 5.0 - 1.0, -1.0, 1.5);
    colour = mix(ink.rgb, horizon.rgb, hazeAt(length(position.xz)));
    place = position + (across / max(length(across), 0.45) + ray * back) * width;
    gl_Position = toClip * vec4(place, 1.0);
}
#else
void main() {
#ifdef CUTS
    if (hidesWhatIsKeptInSight(place))
        discard;
#endif
    pixel = vec4(colour, 1.0);
}
#endif
