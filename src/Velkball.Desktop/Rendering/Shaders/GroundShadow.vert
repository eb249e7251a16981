layout(location = 0) in vec3 position;

out vec3 inMap;
out float fogDepth;

void main() {
    inMap = (shadowProjection * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(position, 1.0);
    fogDepth = gl_Position.w * fogDensity;
    // Just nearer than the far plane, where only the ground, which keeps no depth, has been painted.
    gl_Position.z = gl_Position.w * 0.99999;
}
