// In window pixels from the lower left.
layout(location = 0) in vec2 corner;
uniform vec2 size;
out vec2 texel;

void main()
{
    texel = corner;
    gl_Position = vec4(corner / size * 2.0 - 1.0, 0.0, 1.0);
}
