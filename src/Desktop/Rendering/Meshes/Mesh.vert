// Whatever can be worked out for a vertex is, because pixels are what a software renderer spends its time on.
// A pixel's colour is (surface * light) + veil: the tint, the flash and the colour correction all fold into those two.
// A flash lights the surface up rather than painting over it, so a struck body keeps its shades and its ink outline.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 texturePoint;

uniform mat4 toCamera;
uniform mat4 projection;
uniform mat4 grade;
uniform vec4 tint;
uniform vec4 overlay;
uniform vec2 outline; // Its width, and the size of a pixel at a distance of 1.

out vec4 surface;
#if defined(CEL) || defined(TEXTURED)
out vec3 veil;
#endif
#ifdef CEL
out vec3 facing;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif

const vec3 Ink = vec3(0.04, 0.03, 0.08);
const float InkedShare = 0.14;
const float ThinnestOutlinePixels = 1.1;
const float OutlineSetBack = 1.5;
// How much of the flash lights even a black surface.
const float FlashLift = 0.25;

void main()
{
    vec3 point = (toCamera * vec4(position, 1.0)).xyz;
    vec3 outward = mat3(toCamera) * normal;
    vec4 own = color * tint;
    vec3 flash = overlay.rgb * overlay.a;

#ifdef OUTLINE
    float pixel = outline.y * (projection * vec4(point, 1.0)).w;
    float width = max(outline.x * length(outward), pixel * ThinnestOutlinePixels);
    point += normalize(outward) * width;
    own.rgb = Ink + own.rgb * InkedShare;
    flash = vec3(0.0);

    // Set back in depth alone, so that the hull of one garment does not speckle the one over it.
    vec4 setBack = projection * vec4(point.xy, point.z + width * OutlineSetBack, 1.0);
    gl_Position = projection * vec4(point, 1.0);
    gl_Position.z = setBack.z / setBack.w * gl_Position.w;
#else
    gl_Position = projection * vec4(point, 1.0);
#endif

    own.rgb *= 1.0 + flash;
#ifdef ADDITIVE
    vec3 over = vec3(0.0);
#else
    vec3 over = (grade * vec4(flash * FlashLift, 1.0)).rgb;
#endif

#ifdef TEXTURED
    uv = texturePoint;
    surface = own;
#else
    surface = vec4(mat3(grade) * own.rgb, own.a);
#endif
#if defined(CEL) || defined(TEXTURED)
    veil = over;
#else
    surface.rgb += over;
#endif
#ifdef CEL
    facing = normalize(outward);
#endif
}
