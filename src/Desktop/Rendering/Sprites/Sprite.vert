layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 edge;

uniform vec2 halfScreen;

out vec2 at;
out vec4 ink;
flat out vec2 ramp;

void main()
{
    gl_Position = vec4(position / halfScreen, 0.0, 1.0);
    at = texturePoint;
    ink = color;
    ramp = edge;
}
