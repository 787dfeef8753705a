layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uvAndEdge;
layout(location = 3) in vec4 color;
uniform mat4 toClip;
out vec2 uv;
flat out float edge;
flat out vec4 tint;

void main()
{
    uv = uvAndEdge.xy;
    edge = uvAndEdge.z;
    tint = color;
    gl_Position = toClip * vec4(position, 1.0);
}
