in vec3 direction;
out vec4 pixel;

uniform sampler2D noise;

void main() {
    vec3 ray = normalize(direction);
    float height = max(ray.y, 0.0);
    vec3 sky = mix(horizon, zenith, height * 1.25 / (height + 0.25));

    vec3 cell = floor(ray * 420.0);
    float star = max(hash(cell) - 0.9975, 0.0) * 400.0;
    sky += star * star * lamps * min(height * 4.0, 1.0);

    vec2 onCeiling = ray.xz / (height + 0.16) * 0.11 + time * 0.0012;
    float thickness = textureLod(noise, onCeiling, 0.0).b - (0.86 - cloudCover * 0.86);
    vec3 cloud = clouds * (1.0 - 0.42 * smoothstep(0.12, 0.75, thickness));
    pixel = vec4(mix(sky, cloud, smoothstep(0.0, 0.2, thickness) * min(height * 7.0, 1.0)), 1.0);
}
