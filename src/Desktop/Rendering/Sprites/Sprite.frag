// Colours are premultiplied. One variant is compiled for each kind of shading.
in vec2 at;
in vec4 ink;
flat in vec2 ramp;

uniform sampler2D page;

out vec4 result;

void main()
{
#if defined(Flat)
    result = ink;
#elif defined(Glyph)
    result = ink * clamp(texture(page, at).r * ramp.x + ramp.y, 0.0, 1.0);
#elif defined(GreyPicture)
    vec4 texel = texture(page, at);
    result = ink * vec4(vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), texel.a);
#else
    result = ink * texture(page, at);
#endif
}
