// The Rusted Harbour: planks and stone quays at sunset, with the tide standing in the hollows.

// Positive under water, which keeps off the place where a level starts.
float tide(vec2 p) {
    float clearing = 1. - smoothstep(4., 9., length(from(p, vec2(0)) * vec2(1.1, .7)));
    return (cloud(p + vec2(21, 4), 7.) - .6 - clearing * .3) * 9.;
}

vec3 planks(vec2 p) {
    float row = floor(p.y / .8), along = p.x + floor(pick(vec2(0, row * .8)) * 4.) * 1.25;
    vec2 f = vec2(mod(along, 5.) - 2.5, mod(p.y, .8) - .4);
    float own = pick(vec2(floor(along / 5.) * 5., row * .8)), edge = -box(f, vec2(2.5, .4), .06);
    vec3 c = mix(rgb(0x886A62), rgb(0x997864), own);
    if (own > .93) c = rgb(0x74696C); // a newer board, not yet weathered alike
    c *= 1. - .06 * smoothstep(.55, .7, noise(vec2(p.x + row * 3., p.y * 14.), 2.)); // grain
    c *= 1. + .09 * band(f.y - .32, .02) - .2 * band(length(vec2(abs(f.x) - 2.28, abs(f.y) - .18)), .015);
    return c * (1. - .34 * (1. - smoothstep(.012, .045, edge)));
}

vec3 quay(vec2 p) {
    float along = p.x + mod(floor(p.y / 1.25), 2.);
    vec2 f = vec2(mod(along, 2.) - 1., mod(p.y, 1.25) - .625);
    float edge = -box(f, vec2(1, .625), .14) + (noise(p, .5) - .5) * .04;
    vec3 c = mix(rgb(0x6C6479), rgb(0x7B7082), pick(vec2(floor(along / 2.) * 2., floor(p.y / 1.25) * 1.25)));
    c *= 1. + .07 * (1. - smoothstep(.08, .12, edge)) * sign(f.y);
    return c * (1. - .24 * (1. - smoothstep(.01, .045, edge)));
}

vec3 ground(vec2 p) {
    float wear = smoothstep(.2, .45, cloud(p, .45));
    vec2 q = from(p, vec2(9, 17));
    float stone = min(box(q, vec2(8, 6.25), .1), box(from(p, vec2(-12, -12.5)), vec2(7, 5), .1));
    vec3 c = planks(p) * (1. - .25 * band(stone, .14));
    c = mix(c, quay(p), past(-stone));
    c = mix(c, mix(rgb(0x4C465C), rgb(0xA58F5E), past(sin((p.x + p.y) * 2. * PI) * .12)), band(stone + .2, .17) * (.4 + .4 * wear));
    c = mix(c, rgb(0x55506A), band(abs(q.y - 1.) - .9, .06) * past(-stone - .5)); // the crane's rails
    c = mix(c, rgb(0xA79AA2), band(abs(q.y - 1.03) - .9, .005) * past(-stone - .5));

    // A compass rose in worn paint.
    q = from(p, vec2(0));
    float r = length(q), spoke = abs(mod(atan(q.x, q.y) + PI / 4., PI / 2.) - PI / 4.);
    float rose = max(max(band(r - 3.6, .09), band(r - 3.25, .015)), past(.55 - r * sin(spoke) - r * cos(spoke) * .18) * .7);
    c = mix(c, rgb(0xDCC3A4), rose * wear * .36);

    c = mix(c, rgb(0x9A5A44), smoothstep(.62, .76, cloud(p + 5., 1.8)) * .22); // rust
    float depth = tide(p);
    c *= 1. - .15 * smoothstep(-.45, -.3, depth);
    float glint = band(sin(p.y * 1.6 * PI + cloud(p, 1.6) * 7.) - 1., .02) * smoothstep(.55, .7, noise(p, 1.1));
    vec3 water = mix(c * vec3(.5, .72, .95), rgb(0x30547A), .55 + .25 * smoothstep(.3, .9, depth));
    water = mix(water, rgb(0xD98E78), glint * .3 * past(depth - .25));
    return mix(c, mix(water, rgb(0x9FAEC0), band(depth, .05) * .5), past(depth));
}
