in vec3 spot;
in vec3 shade;
out vec4 pixel;

void main() {
    float opacity = clamp(1.5 - 1.5 * dot(spot.xy, spot.xy), 0.0, 1.0) * spot.z;
    pixel = vec4(shade, 1.0) * opacity;
}
