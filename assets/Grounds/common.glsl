// Helpers for the ground patterns. A pattern defines `vec3 ground(vec2 p)`, with p in metres from 0 to TILE, and must repeat
// every TILE metres: all of these do, and so does any spacing that divides TILE. It is painted once, so it may be slow.

const float PI = 3.14159265;

vec3 rgb(int hex) { return vec3((hex >> 16) & 255, (hex >> 8) & 255, hex & 255) / 255.; }

float hash(vec2 cell) {
    uint bits = uint(int(cell.x)) * 0x9E3779B1u + uint(int(cell.y)) * 0x85EBCA77u + 0x27D4EB2Fu;
    bits = (bits ^ (bits >> 15)) * 0x2C1B3C6Du;
    return float((bits ^ (bits >> 13)) & 0xFFFFu) / 65536.;
}

// One random number for a place, such as the middle of a plate.
float pick(vec2 place) { return hash(mod(floor(place * 8. + .37), TILE * 8.)); }

// Smooth, from 0 to 1, with features about `size` metres across.
float noise(vec2 p, float size) {
    float cells = floor(TILE / size + .5);
    vec2 q = p / TILE * cells, f = smoothstep(0., 1., fract(q));
    vec2 a = mod(floor(q), cells) + cells, b = mod(floor(q) + 1., cells) + cells;
    return mix(mix(hash(a), hash(vec2(b.x, a.y)), f.x), mix(hash(vec2(a.x, b.y)), hash(b), f.x), f.y);
}

float cloud(vec2 p, float size) { return noise(p, size) * .62 + noise(p.yx + 7., size / 2.3) * .27 + noise(p + 3., size / 5.1) * .11; }

// 1 within `width` of zero, with an edge about a pixel wide.
float band(float d, float width) { return 1. - smoothstep(width, width + .03, abs(d)); }

// 1 where d is positive, with the same edge.
float past(float d) { return smoothstep(0., .03, d); }

// From the nearest point of a square lattice.
vec2 around(vec2 p, float spacing) { return mod(p + spacing / 2., spacing) - spacing / 2.; }

// From the nearest copy of a point.
vec2 from(vec2 p, vec2 point) { return around(p - point, TILE); }

// Outside a box with round corners; negative inside.
float box(vec2 p, vec2 halfSize, float corner) {
    vec2 q = abs(p) - halfSize + corner;
    return length(max(q, 0.)) + min(max(q.x, q.y), 0.) - corner;
}

// Crazy paving: how far the nearest crack is, and a random number for the stone.
vec2 stones(vec2 p, float size) {
    float nearest = 99., second = 99., id = 0.;
    for (int i = 0; i < 9; i++) {
        vec2 cell = (floor(p / size) + vec2(i % 3 - 1, i / 3 - 1)) * size;
        float own = pick(cell), d = distance(p, cell + vec2(own, fract(own * 37.)) * size);
        second = min(second, max(d, nearest));
        id = d < nearest ? own : id;
        nearest = min(nearest, d);
    }
    return vec2((second - nearest) / 2., fract(id * 91.));
}
