in vec3 vNormal;
out vec4 pixel;

void main()
{
    float light = 0.4 + 0.6 * max(dot(normalize(vNormal), vec3(0.48, 0.6, -0.64)), 0.0);
    pixel = vec4(vec3(0.8, 0.7, 0.6) * light, 1.0);
}
