// The lit surface of a model. PATTERNED and TEXTURED add detail to its colour; MELTS lets it fade into the backdrop.

uniform vec4 tint;
uniform vec4 finish;
uniform vec4 eyeInPiece;    // w: which of the shadow map's sizes to read
uniform vec4 shadowGrid;    // knee, spread, 1 / length, the length of a texel

#define gloss finish.x
#define isUnlit finish.y
#define isTranslucent finish.z
#define isFigure finish.w

between vec4 place;         // w: the pattern
between vec3 facing;
between vec4 paint;
#if defined(PATTERNED) || defined(TEXTURED)
between vec2 coordinates;
#endif

#ifdef VERTEX
#include mesh

void main() {
    place = vec4(placedPosition(), ownPattern);
    facing = placedNormal();
    paint = ownColour * tint;
#if defined(PATTERNED) || defined(TEXTURED)
    coordinates = ownCoordinates;
#endif
    bool isLevel = facing.y > 0.999 && isFigure + isIndoors == 0.0;
    gl_Position = layered(toClip * vec4(place.xyz, 1.0), isLevel ? dot(placeY.xyz, ownPosition) + (placeY.w + eyeHeight) : 1.0);
}
#else
#include patterns

const float tallestShadow = 200.0;

// x: how much of the sun is hidden. y: how closely things stand around this spot of ground.
vec2 bakedShade(vec3 normal, float distance) {
    vec3 spot = place.xyz + eyeInPiece.xyz;
    float aloft = saturate(spot.y * 2.0 - 0.8);
    float texel = shadowGrid.w + abs(spot.x) * 0.004 + distance * pixelSize;
    vec3 probe = spot + normal * (texel * 1.3 * aloft);
    vec2 ground = probe.xz - sun.xz * (probe.y / sun.y);
    vec2 onMap = vec2(ground.x / (abs(ground.x) + shadowGrid.x) * shadowGrid.y + 0.5, ground.y * shadowGrid.z);
    vec3 map = textureLod(shadowMap, onMap, eyeInPiece.w).rgb;
    float beneath = saturate((map.b * map.b * tallestShadow - probe.y) / texel * 0.7 - 0.25);
    return vec2(mix(smoothstep(0.22, 0.78, map.r), beneath, aloft), map.g * (1.0 - aloft));
}

void main() {
    float nearness = inversesqrt(dot(place.xyz, place.xyz));
    vec3 ray = place.xyz * nearness;
    vec3 normal = facing * inversesqrt(dot(facing, facing) + 1e-12);
    int pattern = int(place.w + 0.5);
    vec4 colour = paint;
    float shine = gloss;
#ifdef PATTERNED
    colour.rgb = patterned(pattern, colour.rgb, coordinates, reflect(ray, normal));
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, coordinates, -0.5);
    if (texel.a < 0.5 - isTranslucent)
        discard;
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

    // The sun comes on quickly past the edge of the shade and then swells gently, which keeps shapes round and colours full.
    vec2 shade = bakedShade(normal, 1.0 / nearness);
    float toSun = dot(normal, sun.xyz);
    float sunny = (smoothstep(-0.04, 0.22, toSun) * 0.62 + saturate(toSun * 1.3) * 0.38) * (1.0 - shade.x * (1.0 - 0.35 * isFigure));
    vec3 ambient = skylight.rgb * (1.0 + normal.y * vec3(0.0, 0.03, 0.08) + toSun * 0.05) + vec3(0.07, 0.045, 0.0) * (1.0 - abs(normal.y));
    vec3 light = mix(ambient, sunlight.rgb, sunny);
    float atFoot = saturate(1.0 - (place.y + eyeHeight) * mix(0.22, 0.9, isFigure)) * (1.0 - saturate(normal.y)) * (1.0 - isIndoors);
    light *= 1.0 - max(shade.y * 1.5 * (1.0 - shade.y * 0.4), atFoot * atFoot * 0.75) * vec3(0.27, 0.25, 0.18);

    // Shade deepens a colour toward itself, where plain darkening would grey it.
    vec3 lit = colour.rgb * light * mix(0.86 + 0.16 * colour.rgb, vec3(1.0), sunny);
    float edge = 1.0 - saturate(-dot(ray, normal));
    float rim = edge * edge * edge * mix(0.1 * (1.0 - abs(normal.y)), 0.32 * saturate(normal.y * 0.6 + 0.7), isFigure);
    float glint = saturate(dot(normal, normalize(sun.xyz - ray)) * 14.0 - 13.0);
    lit += (horizon.rgb - lit * 0.6) * rim * (1.0 + shine) + sunlight.rgb * (glint * glint * shine * sunny * 0.75);
    lit = pattern == Glow || isUnlit > 0.0 ? colour.rgb : lit;

    float groundDistance = length(place.xz);
    float haze = hazeAt(groundDistance);
    vec3 air = skyAt(ray.y);
    lit = mix(lit, air, haze);
#ifdef MELTS
    vec3 behind = landAlong(place.xyz).rgb;
    lit = mix(lit, ray.y < 0.0 ? behind : air, smoothstep(hazeRule.z, 1.0, groundDistance * hazeRule.y) * hazeRule.w);
#endif

    float leftForShadows = shadowDepth * sunny * (1.0 - haze);
    pixel = isTranslucent > 0.0 ? vec4(min(lit, 1.0), 1.0) * colour.a : vec4(lit, max(leftForShadows, isIndoors));
}
#endif
