// Glassfrost Relay: drifts of snow over blue ice, by moonlight.

// Positive under snow, which is swept from the place where a level starts.
float drift(vec2 p) {
    float clearing = 1. - smoothstep(4., 8.5, length(from(p, vec2(0)) * vec2(1.1, .75)));
    return (cloud(p + vec2(11, 29), 8.) - .5 - clearing * .35) * 9. + (noise(p, 1.2) - .5) * .4;
}

vec3 ice(vec2 p) {
    vec2 floe = stones(p + (noise(p, .8) - .5) * .16, 2.5), deep = stones(p.yx + 1.3, 1.25);
    vec3 c = mix(rgb(0x32598E), rgb(0x3D6DA0), floe.y) * (.92 + .16 * cloud(p, 3.));
    c *= 1. + .07 * band(deep.x, .004) * smoothstep(.4, .6, noise(p, 2.5));
    c = mix(c, rgb(0x79AED4), (1. - smoothstep(0., .3, floe.x)) * .1 + band(floe.x, .002) * .34 * smoothstep(.25, .5, noise(p, 2.)));
    return c + .035 * past(sin((p.x - p.y) * .9 * PI) * .2 - .12) * smoothstep(.5, .7, noise(p + 4., 2.6)); // sheen
}

vec3 ground(vec2 p) {
    vec3 c = ice(p);

    // A receiver dish, frozen into the ground.
    vec2 q = from(p, vec2(0));
    float r = length(q), angle = atan(q.x, q.y);
    vec3 dish = rgb(0x46598A) * (1.06 - r * .035)
        * (1. - .17 * max(band(sin(angle * 6.) * r / 6., .005) * step(1., r), band(around(vec2(r - 1.), 1.25).x, .005)));
    dish = mix(dish, rgb(0x5FB4CE), band(r - 3.72, .045) * past(sin(angle * 18.) * .1 + .03) * .75);
    c = mix(c * (1. - .22 * band(r, 4.06)), dish, band(r, 3.95));
    c = mix(c, rgb(0x8FAAD2), smoothstep(.55, .8, cloud(p + 2., 1.1)) * .16); // rime

    float snow = drift(p), slope = drift(p + vec2(-.14, .22)) - snow;
    c *= 1. - .2 * smoothstep(-.08, 0., snow + slope);
    vec3 white = rgb(0x8599C6) * (1. + .06 * band(snow, .14) + .045 * past(snow - 1.) - .07 * smoothstep(.04, .09, slope));
    white *= 1. + .025 * smoothstep(.4, .7, sin((p.y * 1.5 - p.x * .5) * PI + cloud(p, 1.6) * 8.));
    white += .16 * smoothstep(.94, .97, noise(p, .11)); // sparkle
    return mix(c, white, past(snow));
}
