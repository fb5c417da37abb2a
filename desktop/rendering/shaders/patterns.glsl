// The detail that is drawn over a face's colour. Every shape here is averaged over the pixel's footprint, so that it has
// smooth edges near by and fades to its mean far away. The numbers are those of the Pattern enumeration.
// A software driver runs every branch for every pixel, so PAVED leaves out glass and water for meshes that have neither.

const int Windows = 1, Glazing = 2, Lanes = 3, Paving = 4, Water = 5, Stripes = 6, Bands = 7, Tiles = 8;

// How much of a footprint around x lies between from and to, in any whole step.
float band(float x, float footprint, float from, float to) {
    vec2 ends = x - from + vec2(-0.5, 0.5) * footprint;
    vec2 sums = floor(ends) * (to - from) + min(fract(ends), to - from);
    return (sums.y - sums.x) / footprint;
}

float box(vec2 at, vec2 footprint, vec2 from, vec2 to) {
    return band(at.x, footprint.x, from.x, to.x) * band(at.y, footprint.y, from.y, to.y);
}

// From −½ to ½, steady within a cell.
float chance(vec2 cell) {
    vec2 mixed = fract(cell * vec2(0.3183, 0.7548) + 0.17);
    return fract((mixed.x + 1.3) * (mixed.y + 2.1) * 37.0) - 0.5;
}

// A smooth wave from −1 to 1 with a period of 1.
float wave(float x) {
    float ramp = abs(fract(x) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 windows(vec3 wall, vec2 at, vec2 footprint, float luck, float clarity) {
    vec3 colour = wall * (1.0 - 0.2 * box(at, footprint, vec2(0.2, 0.15), vec2(0.8, 0.22)));
    colour = mix(colour, vec3(1.0, 0.98, 0.93), box(at, footprint, vec2(0.22, 0.21), vec2(0.78, 0.82)));
    vec3 glass = mix(vec3(0.36, 0.58, 0.84), vec3(0.2, 0.34, 0.62), mix(0.5, fract(at.y) * 1.6 - 0.35, clarity)) + luck * 0.16;
    float panes = band(at.x, footprint.x, 0.275, 0.725) - band(at.x, footprint.x, 0.485, 0.515);
    return mix(colour, luck > 0.4 ? vec3(1.0, 0.88, 0.55) : glass, panes * band(at.y, footprint.y, 0.28, 0.77));
}

vec3 water(vec3 deep, vec2 at, float clarity, float rise) {
    float swell = wave(at.y + wave(at.x * 0.7 + seconds * 0.11) * 0.17 + seconds * 0.16);
    float chop = wave(at.x * 0.83 + at.y * 0.37 + wave(at.y * 0.43 - seconds * 0.07) * 0.3 - seconds * 0.1);
    vec3 colour = mix(deep, horizon.rgb, 0.35 * saturate(1.0 + rise * 3.0)) * (1.0 + (swell + chop) * 0.03 * clarity);
    return mix(colour, vec3(1.0), smoothstep(1.62, 1.85, swell + chop * 0.85) * 0.6 * clarity);
}

// Rise is the upward part of the line of sight, for what mirrors the sky.
vec3 patterned(int pattern, vec3 colour, vec2 at, float rise) {
    vec2 footprint = max(fwidth(at), 0.002);
    float clarity = saturate(1.3 - 2.2 * max(footprint.x, footprint.y));

    // Tiles are laid with every other row shifted.
    at.x += pattern == Tiles ? floor(at.y) * 0.5 : 0.0;
    float luck = chance(floor(at)) * clarity;
#ifndef PAVED
    if (pattern == Windows)
        return windows(colour, at, footprint, luck, clarity);
    if (pattern == Water)
        return water(colour, at, clarity, rise);
#endif

    // The rest are each one box in the cell.
    vec4 shape = pattern == Lanes ? vec4(-0.022, 0.25, 0.022, 0.75)
        : pattern == Stripes ? vec4(0.5, 0.0, 1.0, 1.0)
        : pattern == Bands ? vec4(0.0, 0.0, 1.0, 0.5)
        : pattern == Tiles ? vec4(0.04, 0.16, 0.96, 1.0)
        : pattern == Glazing ? vec4(0.05, 0.1, 0.95, 0.96)
        : vec4(0.025, 0.025, 0.975, 0.975);
    float inside = box(at, footprint, shape.xy, shape.zw);
#ifndef PAVED
    if (pattern == Glazing) {
        float streak = wave((at.x + at.y) * 0.11) * saturate(1.0 - footprint.x * 0.3);
        vec3 glass = mix(colour, horizon.rgb, 0.16 + 0.13 * streak + 0.15 * rise) + luck * 0.09;
        return mix(colour * 0.68, glass, inside);
    }
#endif
    if (pattern == Lanes || pattern == Stripes)
        return mix(colour, vec3(1.0, 0.99, 0.95), inside);
    if (pattern == Bands)
        return colour * mix(0.945, 1.045, inside);
    return colour * mix(pattern == Tiles ? 0.8 : 0.85, 1.02 + luck * (pattern == Tiles ? 0.11 : 0.05), inside);
}
