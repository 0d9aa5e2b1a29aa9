// The First Foundry: iron plates and cooled slag, violet cables, and lava running under grates.

// Positive under slag, which keeps off the place where a level starts.
float spill(vec2 p) {
    float clearing = 1. - smoothstep(4., 9., length(from(p, vec2(0)) * vec2(1.1, .7)));
    return (cloud(p + vec2(30, 17), 7.) - .61 - clearing * .3) * 9. + (noise(p, .7) - .5) * .4;
}

vec3 plates(vec2 p) {
    vec2 f = mod(p, 2.5) - 1.25;
    float kind = pick(floor(p / 2.5) * 2.5), edge = min(1.25 - max(abs(f.x), abs(f.y)), (2.2 - abs(f.x) - abs(f.y)) * .707);
    vec3 c = mix(rgb(0x4C4B64), rgb(0x575470), fract(kind * 7.));
    if (edge < 0.) return rgb(0x403C56) * (1. + .3 * band(length(1.25 - abs(f)), .07)); // a stud where four plates meet
    c *= 1. + (1. - smoothstep(.07, .11, edge)) * (f.y > -f.x * .3 ? .13 : -.08);
    if (kind > .78) c *= 1. + .09 * past(edge - .25) * band(abs(around(f, .3).x) + abs(around(f, .3).y), .06); // tread
    if (kind < .08) c *= 1. - .24 * band(length(f), .8) * past(sin(length(f) * 24.) * .1);                     // drain
    return c * (1. - .32 * (1. - smoothstep(.01, .045, edge)));
}

vec3 lava(vec2 p) { return mix(rgb(0x9A3018), rgb(0xDA7A2A), smoothstep(.3, .75, cloud(p, .8))); }

vec3 ground(vec2 p) {
    vec3 c = plates(p);
    c *= 1. - .14 * smoothstep(.55, .75, cloud(p + 6., 2.)); // soot

    // The Overseer's seal, a cog.
    vec2 q = from(p, vec2(0));
    float r = length(q), angle = atan(q.x, q.y), cog = r - 3.6 - .3 * smoothstep(-.25, .25, cos(angle * 15.));
    c = mix(c * (1. - .3 * band(cog, .05)), rgb(0x544D6C) * (1. - .2 * band(r - 3.1, .01) + .1 * band(cog, .1)), past(-cog));
    c = mix(c, rgb(0x7C5CB4), band(r * cos(mod(angle, .4 * PI) - .2 * PI) - 2.3, .03) * .55);

    float cable = abs(from(p, vec2(-5.6, 0)).x + sin(p.y * PI / 10.) * .7 + sin(p.y * PI / 4.) * .25);
    cable = min(cable, abs(from(p, vec2(0, 27)).y + sin(p.x * PI / 10.) * 1.2));
    c *= 1. - .3 * band(cable, .27);
    c = mix(c, rgb(0x5C4696) * (1.2 - abs(cable - .12) * 4.5), band(cable - .12, .08));

    // The channels join into one net. They are grated and dim: nothing on the floor may look like an attack.
    vec2 lanes = abs(from(p, vec2(6.25, 11.25)));
    float channel = min(min(lanes.x, lanes.y), lanes.y < 15. ? abs(from(p, vec2(23.75, 0)).x) + max(0., lanes.y - 12.5) : 9.);
    float bars = band(around(vec2(channel == lanes.y ? p.x : p.y), .5).x, .085);
    c += rgb(0x3A1404) * (1. - smoothstep(.3, 1.9, channel)) * .6;
    c = mix(c, rgb(0x2F2A3E) * (1. + .5 * band(channel - .55, .02)), band(channel, .62));
    c = mix(c, mix(lava(p) * (1. - channel * .7), rgb(0x40303E), bars), band(channel, .4));

    float slag = spill(p);
    vec2 crust = stones(p + (noise(p, .5) - .5) * .15, 1.25);
    c *= 1. - .25 * smoothstep(-.08, 0., spill(p + vec2(-.08, .14)));
    vec3 rock = mix(rgb(0x473A4E), rgb(0x564555), crust.y) * (1. + .18 * band(slag, .1) - .22 * band(crust.x, .03));
    rock = mix(rock, lava(p), band(crust.x, .006) * smoothstep(.2, 1.1, slag) * .75);
    return mix(c, rock, past(slag));
}
