layout(location = 0) in vec3 position;

uniform mat4 screenToRay;

out vec3 vRay;

void main()
{
    gl_Position = vec4(position.xy * 2.0, 1.0, 1.0);
    vRay = (screenToRay * gl_Position).xyz;
}
