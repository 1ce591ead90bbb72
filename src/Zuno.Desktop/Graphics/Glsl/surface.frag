// Premultiplied.
out vec4 pixel;

#if OVERLAID
uniform sampler2D viewDepth;
#endif

// Worked out from the depth, since every value that is handed from vertices to pixels costs a software renderer dearly.
float distanceFromCamera()
{
    return length(vec3((gl_FragCoord.xy * frame.pixelSize - 0.5) * frame.viewSize, 1.0)) / gl_FragCoord.w;
}

void main()
{
    vec2 uv = vUv;
    vec3 position = vPosition;
    vec3 normal = normalize(vNormal);
    vec3 local = vLocal;
    vec4 custom = vCustom;
    vec3 view = normalize(frame.camera - position);
    vec3 emission = vEmission;
    vec4 color = vColor;
#if TEXTURED && OPAQUE && PLAIN && !defined(CUTOFF)
    color *= texture(_MainTex, uv);
#elif TEXTURED
    color *= straight(texture(_MainTex, uv));
#endif
#ifdef CUTOFF
    if (color.a < CUTOFF) discard;
#endif
#if LIT && !PLAIN
    vec3 light = vLight;
#else
    vec3 light = vec3(1.0);
#endif
    {
        BODY
    }

    vec3 shown = min(color.rgb * light + emission, 1.0);
#if FOGGED
    // A map seen from high above has no distance to fade with.
    float haze = clamp((distanceFromCamera() - frame.fogStart) * frame.fogPerMetre, 0.0, 1.0) * frame.hasPerspective;
    shown = mix(shown, ADDITIVE == 1 ? vec3(0.0) : frame.fog, haze);
#endif
#if OPAQUE
    pixel = vec4(shown, 1.0);
#else
    float alpha = clamp(color.a, 0.0, 1.0);
#if OVERLAID
    alpha *= step(gl_FragCoord.z, textureLod(viewDepth, gl_FragCoord.xy * frame.pixelSize, 0.0).r);
#endif
    pixel = vec4(shown * alpha, ADDITIVE == 1 ? 0.0 : alpha);
#endif
}
