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
    vec4 floodlit;    // how many pools of light there are
    vec4 pools[12];   // their middles on the ground, the inverse of their reach, and their weight
    vec4 lampPlaces[12];  // where the lamps hang
};

#if defined(GROUND) || defined(GROUNDPICTURE) || defined(GROUNDLINE)
#define ON_GROUND
#endif

#ifdef FLOODLIT
// The floodlights' share at a spot of ground: full in a pool under a bank of lamps, and less between them.
float floodlight(vec3 point) {
    float sum = 0.0;
    for (int i = 0; i < int(floodlit.x); i++) {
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
