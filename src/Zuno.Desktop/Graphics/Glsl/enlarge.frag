uniform sampler2D view;
in vec2 uv;
out vec4 pixel;

void main()
{
    pixel = texture(view, uv);
#if SHARPENS
    // As in EdgeFilter.cs, and only where one of the view's pixels covers more than one of the window's.
    vec2 texel = 1.0 / vec2(textureSize(view, 0));
    float strength = abs(dFdx(uv.x)) < texel.x * 0.99 ? 0.75 : 0.0;
    vec4 left = texture(view, uv - vec2(texel.x, 0.0));
    vec4 right = texture(view, uv + vec2(texel.x, 0.0));
    vec4 below = texture(view, uv - vec2(0.0, texel.y));
    vec4 above = texture(view, uv + vec2(0.0, texel.y));
    vec4 least = min(min(min(left, right), min(below, above)), pixel);
    vec4 most = max(max(max(left, right), max(below, above)), pixel);
    pixel = clamp(pixel + (pixel - (left + right + below + above) / 4.0) * strength, least, most);
#endif
}
