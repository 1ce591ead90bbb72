// Laid out as FrameBlock.cs writes it.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    vec3 camera;
    float time;
    vec3 sunDirection;
    float lamps;
    vec3 sun;
    float fogStart;
    vec3 sky;
    float fogPerMetre;
    vec3 ground;
    float hasPerspective;
    vec3 fog;
    vec2 pixelSize;
    vec2 viewSize;
} frame;

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

vec4 straight(vec4 texel)
{
    return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
}

// The sun wraps a little way past the shadow's edge, which keeps round things soft.
vec3 lightOn(vec3 normal)
{
    const float wrap = 0.35;
    float sunlit = max(dot(normal, frame.sunDirection) + wrap, 0.0) / (1.0 + wrap);
    return mix(frame.ground, frame.sky, normal.y * 0.5 + 0.5) + frame.sun * sunlit;
}

// What a shader does not read of these is dropped when its program is linked.
VARYING vec4 vColor;
VARYING vec3 vLight;
VARYING vec3 vEmission;
VARYING vec2 vUv;
VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec3 vLocal;
VARYING vec4 vCustom;
