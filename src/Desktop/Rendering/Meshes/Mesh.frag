in vec4 surface;
#if defined(CEL) || defined(TEXTURED)
in vec3 veil;
#endif

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
uniform mat4 grade;
#endif

#ifdef CEL
in vec3 facing;
uniform vec3 toLight;
uniform vec3 lightColor;
uniform vec3 shadeColor;
uniform vec3 rimColor;

const float MiddleBandFrom = -0.02;
const float BrightBandFrom = 0.42;
const float MiddleBandShare = 0.58;
const float RimFrom = 0.46;

// A step with an edge just soft enough not to shimmer.
float band(float from, float value)
{
    return clamp((value - from) * 22.0 + 0.5, 0.0, 1.0);
}
#endif

out vec4 pixel;

void main()
{
    vec4 color = surface;
#ifdef TEXTURED
    color *= texture(picture, uv);
    color.rgb = mat3(grade) * color.rgb;
#endif

#ifdef CEL
    vec3 normal = normalize(facing);
    float lit = dot(normal, toLight);
    float light = mix(band(BrightBandFrom, lit), band(MiddleBandFrom, lit), MiddleBandShare);
    float rim = band(RimFrom, 1.0 + normal.z) * band(0.25, dot(normal.xy, vec2(-sign(toLight.x), 0.45)));
    color.rgb = color.rgb * mix(shadeColor, lightColor, light) + rimColor * rim * (0.45 + 0.55 * color.rgb);
#endif
#if defined(CEL) || defined(TEXTURED)
    color.rgb += veil;
#endif

#if defined(ADDITIVE)
    pixel = vec4(color.rgb * color.a, 0.0);
#elif defined(TRANSPARENT)
    pixel = vec4(color.rgb * color.a, color.a);
#else
    pixel = vec4(color.rgb, 1.0);
#endif
}
