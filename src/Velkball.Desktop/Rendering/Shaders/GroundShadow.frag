in vec3 inMap;
in float fogDepth;
out vec4 pixel;

uniform sampler2DShadow shadowMap;

// What the ground's colour is multiplied by: its light with the sun's share taken away, over its light in full sun.
// The ground's light is the square of its paint's, so the ratio is the root of theirs, whatever the paint or the pools.
void main() {
    float beyondMap = clamp(max(abs(inMap.x), abs(inMap.y)) * 10.0 - 9.0, 0.0, 1.0);
    float share = max(texture(shadowMap, inMap * 0.5 + 0.5), beyondMap);
    vec3 sun = sunlight * toSun.y;
    vec3 darkening = sqrt(max(skyLight + sun * share, 0.0) / max(skyLight + sun, 1e-4));
    // The haze in front of the ground is not in its shadow.
    pixel = vec4(mix(darkening, vec3(1.0), fogDepth / (1.0 + fogDepth)), 1.0);
}
