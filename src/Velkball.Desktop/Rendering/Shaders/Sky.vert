// A tent over the eye, so that no pixel below the horizon is ever touched.
const vec3 corners[6] = vec3[](vec3(0, 1, 0), vec3(1, 0, 0), vec3(0, 0, 1), vec3(-1, 0, 0), vec3(0, 0, -1), vec3(1, 0, 0));

out vec3 direction;

void main() {
    direction = corners[gl_VertexID];
    vec4 clip = viewProjection * vec4(direction, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.99999, clip.w);
}
