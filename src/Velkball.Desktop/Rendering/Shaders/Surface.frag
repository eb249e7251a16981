#ifdef SHADOWCASTER

void main() {}

#else

in vec4 tint;
in vec3 coordinates;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D noise;
uniform vec4 color;

#if defined(LIT) && !defined(ATVERTICES) || defined(ON_GROUND)
in vec3 worldPosition;
#endif

#if defined(LIT) && defined(ATVERTICES) && defined(TEXTURED)
in vec3 lightScale;
in vec3 lightRim;
in vec3 lightAdd;

vec3 lightFigure(vec3 albedo) {
    return litFigure(albedo, FigureLight(lightScale, lightRim, lightAdd));
}
#elif defined(LIT) && defined(ATVERTICES)
// The corners were lit whole.
vec3 lightFigure(vec3 albedo) {
    return albedo;
}
#elif defined(LIT)
in vec3 worldNormal;

vec3 lightFigure(vec3 albedo) {
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    return litFigure(albedo, lightOn(normal, worldPosition, sunShare(normal, worldPosition)));
}
#endif

#ifdef ON_GROUND
// Rain lies on the grass as a sheen that mirrors the sky at a glancing angle, and each bank of floodlights as a streak
// that runs towards the eye. Wet grass is no mirror: the streak is only the blades and puddles that catch the lamp, a
// scatter of glints, or it would stand on the field as a pale column.
vec3 wetShine(float puddles, float ripple) {
    vec3 toEye = normalize(eye - worldPosition);
    vec3 mirrored = vec3(-toEye.x, toEye.y, -toEye.z);
    float glancing = 1.0 - toEye.y;
    glancing *= glancing;
    vec3 shine = mix(horizon * horizon, skyLight, 0.5) * (0.04 + 0.9 * glancing * glancing);
    float glint = max(dot(mirrored, toSun) * 12.0 - 11.0, 0.0);
    shine += sunlight * glint * glint * (1.0 - lamps) * 0.5;
#ifdef FLOODLIT
    vec2 bearing = normalize(mirrored.xz);
    float glints = smoothstep(0.6, 0.85, texture(noise, worldPosition.xz * vec2(2.3, 1.7)).g);
#ifdef PICKEDPOOLS
    for (int pick = 0; pick < pickedLamps.x; pick++) {
        int i = picked(pickedLamps, pick);
#else
    for (int i = 0; i < int(floodlit.x); i++) {
#endif
        vec3 toLamp = lampPlaces[i].xyz - worldPosition;
        float across = dot(bearing, normalize(toLamp.xz));
        float upward = toLamp.y * inversesqrt(dot(toLamp, toLamp)) - mirrored.y;
        float streak = max(across * 500.0 - 499.0, 0.0) * max(1.0 - abs(upward) * 4.0, 0.0);
        shine += vec3(1.0, 0.95, 0.84) * streak * streak * glints * (0.1 + 0.6 * glancing);
    }
#endif
    return shine * puddles * (0.35 + 0.65 * ripple);
}

vec3 lightGround(vec3 albedo) {
#if defined(GROUNDLINE) && !defined(WET) && !defined(SNOWY)
    // A dry line is too thin for the grain to show, so it takes the grain's mean and spares its many pixels a read.
    const vec2 grain = vec2(0.5);
#else
    vec2 grain = texture(noise, worldPosition.xz * vec2(0.21, 0.13)).rg;
#endif
    vec2 fromMiddle = (worldPosition.xz - litArea.xy) * litArea.zw;
    float pool = max(1.0 - dot(fromMiddle, fromMiddle), 0.22);
#ifdef FLOODLIT
    pool *= floodlight(worldPosition);
#endif
    // Weather is switched in when the shader is built, so that a dry day pays nothing for rain or snow.
#if defined(GROUND) && defined(WET)
    // Soaked grass darkens, most in the hollows.
    float puddles = 0.55 + 0.45 * grain.g;
    albedo *= (0.78 + 0.44 * grain.r) * (1.0 - 0.32 * puddles);
#elif defined(GROUND)
    albedo *= 0.78 + 0.44 * grain.r;
#else
    float puddles = 0.6;
    albedo *= 0.86 + 0.24 * grain.r;
#endif
#if defined(GROUND) && defined(SNOWY)
    // Snow settles in drifts, thinnest between the hashes, where play treads it.
    float trodden = 0.4 * (1.0 - smoothstep(2.5, 6.0, abs(worldPosition.x)));
    float cover = smoothstep(0.2, 0.6, grain.r * 0.25 + grain.g * 0.95 - trodden);
    albedo = mix(albedo, vec3(0.86, 0.89, 0.95), 0.25 + 0.72 * cover);
#elif defined(GROUNDPICTURE) && defined(SNOWY)
    // Snow lies on the paint in the same drifts as on the grass around it, so that the end zones and the logo whiten
    // with the field; the white of the numbers is kept bright, as the lines are.
    float trodden = 0.4 * (1.0 - smoothstep(2.5, 6.0, abs(worldPosition.x)));
    float cover = smoothstep(0.2, 0.6, grain.r * 0.25 + grain.g * 0.95 - trodden);
    float paint = smoothstep(0.55, 0.85, min(albedo.r, min(albedo.g, albedo.b)));
    albedo = mix(mix(albedo, vec3(0.86, 0.89, 0.95), 0.15 + 0.62 * cover), albedo * 1.2, paint);
#elif defined(SNOWY)
    albedo = mix(albedo, vec3(1.0), grain.g * 0.4) * 1.2;
#endif
    // The shadow map's shadows are laid over afterwards, only where they fall.
#ifdef WET
    vec3 light = (skyLight + sunlight * toSun.y) * pool;
    return sqrt(albedo * albedo * light + wetShine(puddles, grain.r) * sqrt(pool));
#else
    // The root of the light in full sun is the same all over the view, so only the pool's is left to each pixel.
    return albedo * (floodlit.yzw * sqrt(pool));
#endif
}
#endif

#if defined(GROUNDLINE)
// The share of this pixel that lies within -1 to 1 on both axes.
vec4 surfaceColor() {
    vec2 reach = fwidth(coordinates.xy) * 0.5 + 1e-5;
    vec2 covered = max(min(coordinates.xy + reach, 1.0) - max(coordinates.xy - reach, -1.0), 0.0) / (2.0 * reach);
    return vec4(1.0, 1.0, 1.0, covered.x * covered.y);
}
#elif defined(GROUNDPICTURE) && defined(TEXTURED)
// Anisotropic filtering by hand, since asking the driver for it slows down every surface in software.
vec4 surfaceColor() {
    vec2 uv = coordinates.xy;
    vec2 along = dFdy(uv) * 0.25;
    vec4 sum = texture(picture, uv - along, -1.3) + texture(picture, uv + along, -1.3);
    return vec4(sum.rgb / max(sum.a, 0.01), sum.a * 0.5);
}
#elif !defined(TEXTURED)
vec4 surfaceColor() {
    return vec4(1.0);
}
#elif defined(OPAQUE)
vec4 surfaceColor() {
    return vec4(texture(picture, coordinates.xy).rgb, 1.0);
}
#else
vec4 surfaceColor() {
    vec4 premultiplied = texture(picture, coordinates.xy);
    return vec4(premultiplied.rgb / max(premultiplied.a, 0.01), premultiplied.a);
}
#endif

void main() {
    vec4 surface = surfaceColor();
#ifdef CUTOUT
    if (surface.a < 0.45)
        discard;
    surface.a = 1.0;
#endif
#if defined(LIT) && defined(ATVERTICES) && defined(TEXTURED)
    surface.a *= tint.a; // its colour is in the light
#elif defined(GROUND) && defined(TEXTURED)
    surface *= color; // the grass takes its colours from its picture alone, and so spares its many pixels a tint
#else
    surface *= tint;
#endif
#if defined(LIT)
    surface.rgb = lightFigure(surface.rgb);
#elif defined(ON_GROUND)
    surface.rgb = lightGround(surface.rgb);
#endif
#ifdef FOGGY
    float fog = coordinates.z / (1.0 + coordinates.z);
#else
    const float fog = 0.0;
#endif
#ifdef ADDITIVE
    pixel = vec4(surface.rgb * surface.a * (1.0 - fog), 0.0);
#else
    pixel = vec4(mix(surface.rgb, horizon, fog) * surface.a, surface.a);
#endif
}

#endif
