// What every shader begins with. Positions are relative to the eye, along the world's axes. Colours are sRGB throughout.

layout(std140) uniform Setting {
    mat4 toClip;
    vec4 lensRight, lensUp, lensForward;    // right and up reach to the edges of the view
    vec4 sun, sunlight, skylight, zenith, horizon, ink;
    vec4 hazeRule;                          // 1 / the sight of land, 1 / that of scenery, where melting begins, its strength
    vec4 landPlace;                         // the land's coordinates under the eye, and their change for each unit
    vec4 moment;
    vec4 keptInSight;                       // relative to the eye; w: the width of the cut around it, 0 while there is none
};

#define seconds moment.x
#define eyeHeight moment.y
#define pixelSize moment.z                  // at a depth of 1
#define isIndoors moment.w

// How far a moving shadow turns sunlit ground toward its own colour.
const float shadowDepth = 0.38;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Haze goes by the distance over the ground, so that the town stays clear beneath a high ball.
float hazeAt(float groundDistance) {
    float share = saturate(groundDistance * hazeRule.x * 1.08 - 0.08);
    return share * mix(share, 2.0 - share, share * 0.75);
}

vec3 skyAt(float rise) {
    float low = 1.0 - saturate(rise);
    return mix(zenith.rgb, horizon.rgb, low * low * low * low * 0.75 + low * low * 0.25);
}

// Pushes level ground back, the more the lower it lies, so that layers a centimetre apart keep their order from any height.
vec4 layered(vec4 clip, float height) {
    clip.z *= 1.0 + (clamp(height, -1.0, 1.0) - 1.0) * 0.002;
    return clip;
}

// For what lies on the ground: where it is, but as deep as the point of its line of sight that is just above the kerbs.
vec4 overKerbs(vec3 position) {
    vec4 clip = toClip * vec4(position, 1.0);
    clip.z /= 1.0 - min(0.3, 0.36 / max(eyeHeight, 0.1));
    return clip;
}

// Whether a point, relative to the eye, stands in front of what is kept in sight and could hide it: within a narrow cone
// around the line of sight that ends short of the point. Level ground is never in the way.
bool hidesWhatIsKeptInSight(vec3 position) {
    const float clearance = 1.2, groundLevel = 0.35;
    vec3 sight = keptInSight.xyz;
    float reach = length(sight);
    float along = dot(position, sight) / max(reach, 1e-5);
    return position.y + eyeHeight > groundLevel && along < reach - clearance
        && length(position - sight * (along / max(reach, 1e-5))) < along * keptInSight.w;
}

#ifdef VERTEX
vec2 viewCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0; }
#else
out vec4 pixel;
uniform sampler2D picture, shadowMap, land;

// The endless land where a line of sight meets it, with its haze in alpha.
vec4 landAlong(vec3 ray) {
    vec2 reach = ray.xz * (max(eyeHeight, 0.1) / max(-ray.y, 1e-5));
    vec3 colour = texture(land, (landPlace.xy + reach * landPlace.z) * vec2(1.0, -1.0), -0.8).rgb * sunlight.rgb;
    float haze = hazeAt(length(reach));
    return vec4(mix(colour, horizon.rgb, haze), haze);
}
#endif
