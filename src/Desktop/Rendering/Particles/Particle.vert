layout(location = 0) in vec3 position;
layout(location = 1) in vec2 sheetPoint;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 traits; // 1 where it adds light; 1 where it is drawn over everything.

uniform mat4 viewProjection;

out vec2 uv;
flat out vec4 paint;
flat out vec3 whiteHot;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    gl_Position.z = mix(gl_Position.z, -0.999 * gl_Position.w, traits.y);
    uv = sheetPoint;
    paint = vec4(color.rgb, 1.0 - traits.x) * color.a;
    whiteHot = vec3(color.a);
}
