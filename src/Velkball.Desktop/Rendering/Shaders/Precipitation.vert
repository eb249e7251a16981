// Every drop is one triangle, placed by its number alone in a box of air that repeats around the eye.
const vec3 box = vec3(20.0, 12.0, 20.0);
const vec2 corners[3] = vec2[](vec2(-1.8, -1.0), vec2(0.0, 2.1), vec2(1.8, -1.0));

uniform vec3 velocity;
uniform vec4 shape; // radius, streak in seconds, sway, opacity
uniform vec3 ahead;

out vec3 spot; // the place within the drop, and its opacity
out vec3 shade;

#ifdef RAIN
// A drop of rain is seen by the light it passes on: by day the grey of the sky, at night the floodlights', dim over
// the whole ground, brightest in their pools and where the drop hangs between the eye and a lamp.
const vec3 lampLight = vec3(1.0, 0.95, 0.84);

vec3 rainLight(vec3 drop, vec3 fromEye) {
    vec3 light = mix(skyLight * 0.9 + sunlight * 0.3, skyLight * 0.15 + lampLight * 0.2, lamps);
    for (int i = 0; i < int(floodlit.x); i++) {
        vec2 off = (drop.xz - pools[i].xy) * pools[i].z;
        float near = max(1.0 - dot(off, off), 0.0);
        float backlit = max(dot(normalize(lampPlaces[i].xyz - drop), fromEye), 0.0);
        light += lampLight * (near * near * 0.9 + pow(backlit, 24.0) * 1.5);
    }
    return sqrt(light);
}
#endif

void main() {
    float drop = float(gl_VertexID / 3);
    vec2 corner = corners[gl_VertexID % 3];
    vec3 seed = vec3(hash(vec3(drop, 1.0, 7.0) * 3.7), hash(vec3(11.0, drop, 3.0) * 5.3), hash(vec3(5.0, 13.0, drop) * 7.1));

    vec3 travelled = seed * box * 9.0 + velocity * time * (0.8 + 0.4 * seed.x);
    travelled.xz += sin(time * (1.0 + seed.yz) + seed.zx * 40.0) * shape.z;
    vec3 origin = eye + ahead * box * 0.45 - box * 0.5;
    vec3 center = origin + mod(travelled - origin, box);

    float away = distance(center, eye);
    float radius = max(shape.x, away * pixelSize * 0.7);
    vec3 toEye = (eye - center) / away;
    vec3 side = normalize(cross(velocity, toEye));
    vec3 up = cross(toEye, side) * radius + velocity * shape.y;
#ifdef RAIN
    // Drops that pass close to the lens are a blur too big to read as rain, so they fade out over a longer way.
    float near = smoothstep(1.5, 5.0, away);
    shade = rainLight(center, -toEye);
#else
    float near = smoothstep(0.8, 2.5, away);
    shade = vec3(0.92, 0.95, 1.0);
#endif
    spot = vec3(corner, shape.w * sqrt(shape.x / radius) * near);
    gl_Position = viewProjection * vec4(center + side * radius * corner.x + up * corner.y, 1.0);
}
