uniform sampler2D layer;
in vec2 texel;
// Premultiplied.
out vec4 pixel;

void main()
{
    // Not gl_FragCoord: a software renderer has been seen to keep the window's upside-down one for a framebuffer.
    pixel = texelFetch(layer, ivec2(texel), 0);
}
