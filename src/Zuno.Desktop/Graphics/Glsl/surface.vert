// The locations are those of GpuMesh.Slot.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aGlow;

uniform mat4 model;

#if SKINNED
layout(location = 5) in uvec4 aBones;
layout(location = 6) in vec4 aWeights;

// Per bone, the three rows of its matrix from the mesh to the world.
uniform vec4 boneRows[3 * MOST_BONES];

mat3x4 weighted(uint bone, float weight)
{
    int row = 3 * int(bone);
    return mat3x4(boneRows[row], boneRows[row + 1], boneRows[row + 2]) * weight;
}
#elif POSED
// Skinned already: where the bones have put the vertex, in the world.
layout(location = 5) in vec3 aWorldPosition;
layout(location = 6) in vec3 aWorldNormal;
#else
uniform mat4 normalToWorld;
#endif

void main()
{
    vec3 local = aPosition;
#if SKINNED
    mat3x4 skin = weighted(aBones.x, aWeights.x) + weighted(aBones.y, aWeights.y)
        + weighted(aBones.z, aWeights.z) + weighted(aBones.w, aWeights.w);
    vec3 position = vec4(local, 1.0) * skin;
    vec3 normal = normalize(vec4(aNormal, 0.0) * skin);
#elif POSED
    vec3 position = aWorldPosition;
    vec3 normal = aWorldNormal;
#else
    vec3 position = (model * vec4(local, 1.0)).xyz;
    vec3 normal = normalize(mat3(normalToWorld) * aNormal);
#endif
    vec2 uv = aUv;
    vec4 color = aColor * _Color;
    vec4 glow = aGlow;
    vec4 custom = vec4(0.0);
    {
        BODY
    }

    vec3 lamplight = glow.rgb * frame.lamps;
#if LIT
    vec3 light = lightOn(normal) + lamplight * (1.0 - glow.a);
    {
        vec3 view = normalize(frame.camera - position);
        LIGHTING
    }
    vLight = light;
#endif
#if LIT && PLAIN
    color.rgb *= vLight;
#endif
    vEmission = lamplight * glow.a;
    vColor = color;
    vUv = uv;
    vPosition = position;
    vNormal = normal;
    vLocal = local;
    vCustom = custom;
    gl_Position = frame.worldToClip * vec4(position, 1.0);
#if BACKDROP
    gl_Position.z = gl_Position.w * 0.999999;
#endif
}
