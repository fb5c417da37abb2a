// The lit surface of a model. PATTERNED and TEXTURED add detail to its colour; MELTS lets it fade into the backdrop;
// CUTS cuts away what could hide the point kept in sight. POLISHED lights each pixel, with a rim and a glint. Without it
// all that can be is worked out for the corners alone, because a town is thousands of small triangles, and a software
// driver shades sixteen pixels for each that it touches.

uniform vec4 tint;
uniform vec4 finish;
uniform vec4 eyeInPiece;    // w: which of the shadow map's sizes to read
uniform vec4 shadowGrid;    // knee, spread, 1 / length, the length of a texel

#define gloss finish.x
#define isUnlit finish.y
#define isTranslucent finish.z
#define isFigure finish.w

between vec3 place;
between vec4 paint;
between vec4 probe;         // where the sun's ray through here meets the ground; the height; 1 / the height that is in doubt
#ifdef POLISHED
between vec4 facing;        // w: glows
#else
between vec4 lighting;      // as lightOn gives it
#endif
#if defined(PATTERNED) || defined(TEXTURED)
between vec3 coordinates;   // z: the pattern
#endif

const float glowing = 9.0;

// The light in the shade, and how fully the sun replaces it. The sun comes on quickly past the edge of the shade and
// then swells gently, which keeps shapes round. Shade deepens a colour toward itself, where darkening would grey it.
vec4 lightOn(vec3 normal, vec3 colour) {
    float toSun = dot(normal, sun.xyz);
    vec3 fromSky = skylight.rgb * (1.0 + normal.y * vec3(0.0, 0.02, 0.05) + toSun * 0.06);
    vec3 fromGround = vec3(0.16, 0.08, 0.02) * (1.0 - abs(normal.y));
    return vec4((fromSky + fromGround) * (0.85 + 0.17 * colour), smoothstep(-0.04, 0.22, toSun) * 0.6 + saturate(toSun * 1.3) * 0.4);
}

#ifdef VERTEX
#include mesh

void main() {
    place = placedPosition();
    paint = ownColour * tint;
    vec3 normal = placedNormal();
    float height = dot(placeY.xyz, ownPosition) + (placeY.w + eyeHeight);
    float glows = max(isUnlit, float(ownPattern == glowing));
    bool isLevel = normal.y > 0.999 && isFigure + isIndoors == 0.0;

    // A face looks for its shadow a little in front of itself, so as not to find its own.
    vec3 spot = place + eyeInPiece.xyz;
    float doubt = shadowGrid.w + abs(spot.x) * 0.004 + length(place) * pixelSize;
    spot += isLevel && height < 0.4 ? vec3(0.0) : normal * doubt * 1.3;
    probe = vec4(spot.xz - sun.xz * (spot.y / sun.y), glows + isIndoors > 0.0 ? 1000.0 : spot.y, 0.7 / doubt);
    probe.y *= shadowGrid.z;

#ifdef POLISHED
    facing = vec4(normal, glows);
#else
    lighting = glows > 0.0 ? vec4(1.0, 1.0, 1.0, 0.0) : lightOn(normal, paint.rgb);
#endif
#if defined(PATTERNED) || defined(TEXTURED)
    coordinates = vec3(ownCoordinates, ownPattern + 0.5);
#endif
    // The sign tells level ground from the foot of a wall.
    probe.w *= isLevel ? 1.0 : -1.0;
    gl_Position = layered(toClip * vec4(place, 1.0), isLevel ? height : 1.0);
}
#else
#include patterns

const float tallestShadow = 200.0;

// x: how much of the sun is hidden. y: how much of the sky, by what stands close around.
vec2 bakedShade() {
    vec3 map = textureLod(shadowMap, vec2(probe.x / (abs(probe.x) + shadowGrid.x) * shadowGrid.y + 0.5, probe.y), eyeInPiece.w).rgb;
    float aloft = saturate(probe.z * 2.0 - 0.8);
    float beneath = saturate((map.b * map.b * tallestShadow - probe.z) * abs(probe.w) - 0.25);
    float atFoot = probe.w < 0.0 ? saturate(1.0 - probe.z * 0.22) : 0.0;
    float crowded = map.g * (1.5 - map.g * 0.6) * (1.0 - aloft);
    return vec2(mix(saturate(map.r * 2.0 - 0.5), beneath, aloft), max(crowded, atFoot * atFoot * 0.7));
}

void main() {
#ifdef CUTS
    // Only those batches that come near the line of sight pay for this, since a discard slows every pixel of its draw.
    if (hidesWhatIsKeptInSight(place))
        discard;
#endif
    float groundDistance = length(place.xz);
    float rise = place.y * inversesqrt(dot(place, place));
    vec4 colour = paint;
#ifdef PATTERNED
    colour.rgb = patterned(int(coordinates.z), colour.rgb, coordinates.xy, rise);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, coordinates.xy, -0.5);
    if (texel.a < 0.5 - isTranslucent)
        discard;
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

    vec2 shade = bakedShade();
#ifdef POLISHED
    vec3 normal = facing.xyz * inversesqrt(dot(facing.xyz, facing.xyz) + 1e-12);
    vec4 lighting = lightOn(normal, colour.rgb);
    shade *= 1.0 - 0.4 * isFigure;
#endif
    float sunny = lighting.a * (1.0 - shade.x);
    vec3 lit = colour.rgb * mix(lighting.rgb, sunlight.rgb, sunny) * (1.0 - shade.y * vec3(0.27, 0.25, 0.18));
#ifdef POLISHED
    vec3 ray = normalize(place);
    float edge = 1.0 - saturate(-dot(ray, normal));
    float rim = edge * edge * edge * 0.32 * saturate(normal.y * 0.6 + 0.7) * (1.0 + gloss);
    float glint = saturate(dot(normal, normalize(sun.xyz - ray)) * 14.0 - 13.0);
    lit += (colour.rgb * 0.75 + 0.2) * horizon.rgb * rim + sunlight.rgb * (glint * glint * gloss * sunny * 0.75);
    lit = facing.w > 0.5 ? colour.rgb : lit;
#endif

    float haze = hazeAt(groundDistance);
    vec3 air = skyAt(rise);

    // What is translucent thins out with distance, so that a far cloud cuts no sky-blue hole in those behind it.
    vec4 thinned = vec4(min(lit, 1.0), 1.0) * (colour.a * (1.0 - haze * haze * haze));
    lit = mix(lit, air, haze);
#ifdef MELTS
    float melt = smoothstep(hazeRule.z, 1.0, groundDistance * hazeRule.y) * hazeRule.w;
    lit = mix(lit, rise < 0.0 ? landAlong(place).rgb : air, melt);
    thinned *= 1.0 - melt;
#endif

    float leftForShadows = shadowDepth * sunny * (1.0 - haze);
    pixel = isTranslucent > 0.0 ? thinned : vec4(lit, max(leftForShadows, isIndoors));
}
#endif
