layout(location = 0) in vec3 position;

out vec3 inMap;
out float fogDepth;

void main() {
    inMap = (shadowProjection * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(position, 1.0);
    fogDepth = gl_Position.w * fogDensity;
    // Painted over the ground, which keeps no depth either.
    gl_Position.z = 0.0;
}
