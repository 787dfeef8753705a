in vec3 vFromEye;
in vec2 vStamp;
flat in vec4 vColor;

uniform sampler2D picture;

out vec4 result;

void main()
{
    float clear = 1.0 - clamp(length(vFromEye) * fog.x + fog.y, 0.0, 1.0);
    result = vec4(vColor.rgb, vColor.a * clear * texture(picture, vStamp).r);
}
