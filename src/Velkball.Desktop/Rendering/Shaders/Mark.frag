out vec4 pixel;

// Only the stencil is written.
void main() {
    pixel = vec4(0.0);
}
