// Dustline Depot: a teal freight deck sinking into sand.

// Positive under sand, which keeps off the landing pad where a level starts.
float dune(vec2 p) {
    float clearing = 1. - smoothstep(4., 9., length(from(p, vec2(0)) * vec2(1.15, .6)));
    return (cloud(p + vec2(2, 13), 8.) - .54 - clearing * .3) * 9. + (noise(p, .9) - .5) * .35;
}

vec3 plates(vec2 p) {
    vec2 grid = vec2(p.x + p.y, p.y - p.x) / 2.5, cell = floor(grid), f = fract(grid) - .5;
    float kind = pick(vec2(cell.x - cell.y, cell.x + cell.y) * 1.25), edge = -box(f, vec2(.5), .08);
    vec3 c = mix(vec3(.24, .42, .52), vec3(.28, .48, .56), fract(kind * 7.));
    c *= 1. + (1. - smoothstep(.035, .055, edge)) * (f.y > -f.x * .3 ? .09 : -.07);
    if (kind > .92) c *= 1. - .18 * past(edge - .17) * past(sin(f.x * 40.) * .1); // vents
    if (kind < .45) c *= 1. - .17 * band(length(abs(f) - .36), .008);             // bolts
    return c * (1. - .22 * (1. - smoothstep(.006, .022, edge)));
}

vec3 ground(vec2 p) {
    vec3 c = plates(p);
    float wear = smoothstep(.22, .45, cloud(p, .45));

    vec2 q = from(p, vec2(0));
    float r = length(q), angle = atan(q.x, q.y), pentagon = r * cos(mod(angle, .4 * PI) - .2 * PI);
    c = mix(c, vec3(.24, .41, .52) * (1. - .15 * band(sin(angle * 5.) * r / 5., .005) * step(2.4, pentagon)), band(r, 3.9));
    c = mix(c, mix(vec3(.27, .35, .44), vec3(.66, .6, .38), past(sin(angle * 24. + r * 6.) * .12)), band(r - 3.68, .18) * wear * .8);
    c *= 1. - .25 * band(r - 3.94, .015) - .15 * band(r - 3.42, .005);
    c = mix(c, vec3(.6, .74, .76), band(pentagon - 2.4, .05) * wear * .45);

    q = from(p, vec2(0, 8.5));
    c = mix(c, vec3(.6, .72, .74), past(sin((q.y + abs(q.x) * .8) * 4.4) * .2 - .07) * band(q.x, .9) * band(q.y, 2.9) * wear * .28);
    q = from(p, vec2(19, 22));
    c = mix(c, vec3(.66, .6, .38), band(box(vec2(around(q, 3.4).x, q.y), vec2(1.4, 2.6), .2), .05) * band(q.x, 5.) * wear * .5); // bays

    c = mix(c, vec3(.5, .42, .4), smoothstep(.6, .72, cloud(p + 9., 1.5)) * .26); // rust

    float sand = dune(p), ripple = sin((p.y * 2. + p.x) * PI + cloud(p, 1.3) * 9.);
    c = mix(c, vec3(.62, .55, .46), smoothstep(-1.2, .2, sand) * .16);
    c *= 1. - .22 * smoothstep(-.08, 0., dune(p + vec2(-.08, .14)));
    vec3 dust = vec3(.75, .58, .43) * (1. + .035 * smoothstep(.3, .6, ripple) + .07 * band(sand, .12) - .06 * past(sand - .9));
    return mix(c, dust * (1. - .11 * smoothstep(.9, .94, noise(p, .17))), past(sand));
}
