in vec3 spot;
out vec4 pixel;

void main() {
    float opacity = clamp(1.5 - 1.5 * dot(spot.xy, spot.xy), 0.0, 1.0) * spot.z;
    pixel = vec4(0.92, 0.95, 1.0, 1.0) * opacity;
}
