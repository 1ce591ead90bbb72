uniform sampler2D depths;
out vec4 pixel;

void main()
{
    pixel = vec4(texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r);
}
