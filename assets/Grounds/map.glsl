// What the world maps are painted with beside their roads. A map names one of these as "map#sand".

vec3 sand(vec2 p) {
    float dunes = cloud(p, 7.), ripple = sin((p.y * 1.6 + p.x * .6) * PI + cloud(p, 2.2) * 11.);
    vec3 c = mix(rgb(0xC79A6C), rgb(0xD8AE7C), past((dunes - .5) * 5.));
    c *= 1. + .05 * band((dunes - .51) * 9., .06) - .06 * band((dunes - .485) * 9., .07);
    c *= 1. + .035 * smoothstep(.3, .6, ripple) * smoothstep(.35, .55, noise(p + 3., 4.));

    float baked = (cloud(p + 17., 5.) - .63) * 9.;
    vec2 clay = stones(p + (noise(p, .5) - .5) * .15, 1.25);
    c = mix(c, mix(rgb(0xB98662), rgb(0xC28F68), clay.y) * (1. - .2 * band(clay.x, .015)), smoothstep(0., .3, baked));
    c = mix(c, rgb(0x9FA56C), past((cloud(p + 29., 3.) - .7) * 6. + (noise(p, .3) - .5) * .3) * .6); // scrub
    return c * (1. - .11 * smoothstep(.9, .94, noise(p, .19)));
}

vec3 snow(vec2 p) {
    float drift = (cloud(p, 6.) - .5) * 9.;
    vec3 c = mix(rgb(0x9FB2DC), rgb(0xB7C8EC), past(drift));
    c *= 1. + .05 * band(drift - .1, .08) - .06 * band(drift + .14, .1) + .035 * past(drift - 1.2);
    c *= 1. + .025 * smoothstep(.4, .7, sin((p.y * 1.5 - p.x * .5) * PI + cloud(p, 1.6) * 8.));
    return c + .16 * smoothstep(.94, .97, noise(p, .13));
}

vec3 basalt(vec2 p) {
    vec2 crust = stones(p + (noise(p, .6) - .5) * .2, 2.);
    float heat = smoothstep(.52, .7, cloud(p + 8., 6.));
    vec3 c = mix(rgb(0x40314A), rgb(0x503C54), crust.y) * (1. + .12 * band(crust.x - .09, .02) - .3 * band(crust.x, .035));
    c += rgb(0x481404) * heat * (1. - smoothstep(0., .35, crust.x));
    return mix(c, rgb(0xFF8A2A), band(crust.x, .012) * heat);
}

// Pools of a lighter tone, with short crests.
vec3 waves(vec2 p, vec3 deep, vec3 shallow, vec3 crest) {
    vec3 c = mix(deep, shallow, .45 * past((cloud(p, 6.) - .48) * 4.) + .55 * past((cloud(p, 6.) - .6) * 4.));
    float swell = sin(p.y * PI + cloud(p, 2.) * 8.);
    c *= 1. - .05 * past(-swell * .2 - .14);
    return mix(c, crest, past((swell - 1.) * .5 + (noise(p, 1.3) - .62) * .45) * .7);
}

vec3 brine(vec2 p) { return waves(p, rgb(0x1E8C9E), rgb(0x2CA6AE), rgb(0xB4F0E4)); }

vec3 tide(vec2 p) { return waves(p, rgb(0x22406A), rgb(0x35507C), rgb(0xF2A07A)); }

vec3 floes(vec2 p) {
    vec2 floe = stones(p + (noise(p, .9) - .5) * .3, 2.5);
    float size = floe.x - .12 - (1. - smoothstep(.52, .72, cloud(p + 5., 7.))) * 1.3;
    vec3 c = waves(p, rgb(0x18265C), rgb(0x1C346C), rgb(0x3C7CA8));
    c = mix(c, rgb(0x2A5A8C), past(size + .1));
    return mix(c, mix(rgb(0x6A80B8), rgb(0x8098CC), floe.y), past(size));
}

vec3 lava(vec2 p) {
    vec2 crust = stones(p + (cloud(p, 1.4) - .5) * .9, 2.5);
    float cooled = crust.x - .08 - (1. - smoothstep(.35, .65, cloud(p + 3., 8.))) * .9;
    vec3 c = mix(rgb(0xE8541A), rgb(0xFF8C24), past((cloud(p, 3.) - .47) * 4.));
    c = mix(c, rgb(0xFFC648), past((cloud(p, 3.) - .64) * 4.));
    c = mix(c, rgb(0xC03418), past(cooled + .12));
    return mix(c, mix(rgb(0x6A2224), rgb(0x86281F), crust.y), past(cooled));
}
