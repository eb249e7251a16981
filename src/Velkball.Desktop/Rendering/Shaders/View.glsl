// Shared by every shader; mirrors ViewBlock. Colours are stored with a gamma of 2, so that squaring one makes it
// linear: a true sRGB texture would take the slow path of a software renderer.
layout(std140) uniform View {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 eye;         float time;
    vec3 toSun;       float lamps;
    vec3 sunlight;    float sceneryLight;
    vec3 skyLight;    float snow;
    vec3 groundLight; float wet;
    vec4 litArea;     // its middle, and the inverse of its radii
    vec3 horizon;     float fogDensity;
    vec3 zenith;      float cloudCover;
    vec3 clouds;      float pixelSize;
    vec4 floodlit;    // how many pools of light there are, and the root of the ground's light in full sun
    vec4 pools[12];   // their middles on the ground, the inverse of their reach, and their weight
    vec4 lampPlaces[12];  // where the lamps hang
};

#if defined(GROUND) || defined(GROUNDPICTURE) || defined(GROUNDLINE)
#define ON_GROUND
#endif

#ifdef FLOODLIT
#ifdef PICKEDPOOLS
// The pools that reach the part of the ground being drawn: how many, then their numbers, four bits each, six to a word.
// The others add nothing there, so the sum is the same without them. So too the lamps whose streaks in the wet can
// reach it.
uniform ivec3 pickedPools;
uniform ivec3 pickedLamps;

int picked(ivec3 picks, int pick) {
    return ((pick < 6 ? picks.y : picks.z) >> (4 * (pick % 6))) & 15;
}
#endif

// The floodlights' share at a spot of ground: full in a pool under a bank of lamps, and less between them.
float floodlight(vec3 point) {
    float sum = 0.0;
#ifdef PICKEDPOOLS
    for (int pick = 0; pick < pickedPools.x; pick++) {
        int i = picked(pickedPools, pick);
#else
    for (int i = 0; i < int(floodlit.x); i++) {
#endif
        vec2 off = (point.xz - pools[i].xy) * pools[i].z;
        float near = max(1.0 - dot(off, off), 0.0);
        sum += near * near * pools[i].w;
    }
    return 0.55 + 1.1 * min(sum, 1.1);
}
#endif

vec3 ambient(vec3 normal) {
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
}

float hash(vec3 seed) {
    seed = fract(seed * 0.1031);
    seed += dot(seed, seed.zyx + 31.32);
    return fract((seed.x + seed.y) * seed.z);
}

#if defined(LIT) || defined(SCENERY)
uniform vec3 finish; // gloss, chrome, glow
#endif

#ifdef LIT
// What the light does to a figure: linear = albedo² × scale + albedo × rim + add. Split so, a small figure can have it
// worked out at its corners alone.
struct FigureLight {
    vec3 scale;
    vec3 rim;
    vec3 add;
};

#ifdef SNOWY
const vec3 snowWhite = vec3(0.9, 0.93, 1.0);

// In snow a figure's colour goes a little towards white all over, in the cold light, and more where it faces the sky,
// on the helmet and the shoulders. The colour c becomes kept * c + share * white; since the light is a sum of powers of
// c, that is worked into the light itself, so that a figure lit at its corners is dusted too.
FigureLight dusted(FigureLight light, vec3 normal) {
    float share = 0.1 + 0.5 * smoothstep(0.6, 0.95, normal.y);
    float kept = 1.0 - share;
    vec3 white = snowWhite * share;
    return FigureLight(
        light.scale * kept * kept,
        light.rim * kept + 2.0 * kept * white * light.scale,
        light.add + white * white * light.scale + white * light.rim
    );
}
#endif

FigureLight lightOn(vec3 normal, vec3 point, float sunShare) {
    float gloss = max(finish.x, wet * 0.3);
    vec3 toEye = normalize(eye - point);
    vec3 mirrored = reflect(-toEye, normal);
    vec3 sun = sunlight * sunShare;
#ifdef FLOODLIT
    // Under a tower's lamps a player is lit as the grass is, and crosses the dimmer ground between them.
    sun *= floodlight(point);
#endif
    float facing = max(dot(normal, toEye), 0.0);
    float edge = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);

    // A little light from the camera keeps numbers readable on the side away from the sun.
    vec3 diffuse = ambient(normal) + skyLight * 0.3 * facing + sun * max(dot(normal, toSun) * 0.85 + 0.15, 0.0);
    vec3 surroundings = mix(groundLight * 0.6, skyLight * 2.2, smoothstep(-0.1, 0.25, mirrored.y));
    vec3 rim = (skyLight + sun * 0.4) * edge * (normal.y * 0.4 + 0.6);
    float highlight = pow(max(dot(mirrored, toSun), 0.0), 6.0 + 70.0 * gloss);
    vec3 shine = sun * highlight * gloss * gloss * 1.3 + surroundings * gloss * (0.008 + 0.15 * edge);
    FigureLight light = FigureLight(
        mix(diffuse, surroundings + sun * 0.25, finish.y * 0.6) + finish.z * lamps,
        rim * 0.35,
        rim * 0.08 + shine
    );
#ifdef SNOWY
    light = dusted(light, normal);
#endif
    return light;
}

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
#endif

// How much of the sun reaches a point of a figure, looked up a little off the surface so that it never shades itself.
float sunShare(vec3 normal, vec3 point) {
#ifdef SHADOWED
    vec3 inMap = (shadowProjection * vec4(point + normal * 0.04 + toSun * 0.03, 1.0)).xyz;
    float beyondMap = clamp(max(abs(inMap.x), abs(inMap.y)) * 10.0 - 9.0, 0.0, 1.0);
    return max(texture(shadowMap, inMap * 0.5 + 0.5), beyondMap);
#else
    return 1.0;
#endif
}

vec3 litFigure(vec3 albedo, FigureLight light) {
    vec3 linear = albedo * albedo * light.scale + albedo * light.rim + light.add;
    return sqrt(linear * 1.2 / (1.0 + 0.33 * linear));
}
#endif
