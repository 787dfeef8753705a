layout(location = 0) in vec3 position;

out vec2 vScreen; // from -1 to 1

void main()
{
    vScreen = position.xy * 2.0;
    gl_Position = vec4(vScreen, 1.0, 1.0);
}
