in vec2 uv;
flat in vec4 paint;
flat in vec3 whiteHot;

uniform sampler2D sheet;

out vec4 pixel;

void main()
{
    vec2 shape = texture(sheet, uv).rg;
    pixel = vec4(mix(paint.rgb, whiteHot, shape.g), paint.a) * shape.r;
}
