in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D source;
uniform sampler2D mask;
uniform sampler2D emission;
uniform vec4 parameters;
uniform vec3 progress; // the effect's own, and the distortion's

void main() {
#if defined(DISSOLVE)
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
