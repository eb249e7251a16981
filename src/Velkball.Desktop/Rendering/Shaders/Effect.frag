in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D source;
uniform sampler2D mask;
uniform sampler2D emission;
uniform sampler2D depth;
uniform vec4 parameters;
uniform vec3 progress; // the effect's own, and the distortion's

#if defined(SMOOTH)
const vec3 lumaWeights = vec3(0.299, 0.587, 0.114);

float lumaAt(ivec2 place, ivec2 last) {
    return dot(texelFetch(picture, clamp(place, ivec2(0), last), 0).rgb, lumaWeights);
}

// Near enough the inverse of the distance from the eye, which runs evenly across a flat surface in the picture; where
// nothing was drawn, the ground and the sky, it is 0.
float nearnessAt(ivec2 place, ivec2 last) {
    return 1.0 - texelFetch(depth, clamp(place, ivec2(0), last), 0).r;
}

// An outline is where one thing stands in front of another: there the depth does not run on evenly through the pixel
// from one diagonal neighbour to the other. A picture on a surface, such as a number on a jersey, a board's lettering or
// a stripe, has none, and is left as sharp as it was drawn. One diagonal sees an outline of any slope but its own, at
// half the cost of both; an outline that runs exactly along it shows the least of a staircase.
bool onOutline(ivec2 here, ivec2 last) {
    float centre = nearnessAt(here, last);
    float across = nearnessAt(here + ivec2(-1, 1), last) + nearnessAt(here + ivec2(1, -1), last);
    // A step of a five-hundredth of the distance; a helmet's curve bends the depth less than a tenth of that.
    return abs(across - 2.0 * centre) > centre * 0.002;
}

// Finds the edge that runs through a pixel from its four diagonal neighbours, and blends along it, never across, where
// it is an outline.
// Flat areas and faint edges are left as they were drawn, so the field's fine grain stays sharp. Throwing those pixels
// away instead would cost more: a software renderer then tests the stencil only after shading.
vec3 smoothed() {
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec3 middle = texelFetch(picture, here, 0).rgb;
    float centre = dot(middle, lumaWeights);
    float nw = lumaAt(here + ivec2(-1, 1), last);
    float ne = lumaAt(here + ivec2(1, 1), last);
    float sw = lumaAt(here + ivec2(-1, -1), last);
    float se = lumaAt(here + ivec2(1, -1), last);
    float low = min(centre, min(min(nw, ne), min(sw, se)));
    float high = max(centre, max(max(nw, ne), max(sw, se)));
    if (high - low < max(0.06, high * 0.15) || !onOutline(here, last))
        return middle;

    vec2 texel = 1.0 / vec2(last + 1);
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * 0.03, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0) * texel;
    vec3 near = 0.5 * (texture(picture, uv - along / 6.0).rgb + texture(picture, uv + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(picture, uv - along * 0.5).rgb + texture(picture, uv + along * 0.5).rgb);
    float farLuma = dot(far, lumaWeights);
    // Reaching too far along a curve picks up another surface: then the nearer blend serves.
    return farLuma < low || farLuma > high ? near : far;
}
#endif

void main() {
#if defined(SMOOTH)
    pixel = vec4(smoothed(), 1.0);
#elif defined(DISSOLVE)
    float edge = max(parameters.y, 1e-4);
    float eaten = progress.x * (1.0 + edge) - texture(mask, uv).r;
    vec3 glow = texture(emission, uv).rgb * (1.0 + parameters.x);
    pixel = vec4(eaten <= 0.0 ? texture(picture, uv).rgb : eaten < edge ? glow : texture(source, uv).rgb, 1.0);
#elif defined(DISTORT)
    vec2 push = (texture(mask, fract(uv + time * parameters.z)).rg - 0.5) * parameters.xy * progress.y;
    pixel = vec4(mix(texture(picture, uv + push).rgb, texture(source, uv + push).rgb, progress.x), 1.0);
#else
    pixel = texture(picture, uv);
#endif
}
