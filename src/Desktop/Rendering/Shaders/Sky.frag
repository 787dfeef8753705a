in vec2 vScreen;

uniform mat4 screenToRay;
uniform vec3 sunLight;
uniform vec3 cloudColor;
uniform vec2 clouds; // the noise level at which cloud begins, and how far the clouds have drifted
uniform sampler2D picture;

out vec4 result;

void main()
{
    vec3 ray = normalize(mat3(screenToRay) * vec3(vScreen, 1.0));
    vec3 color = skyColor(ray.y);
    float aboveHaze = clamp(ray.y * 7.0 - 0.2, 0.0, 1.0);

    float sunward = max(dot(ray, toSun), 0.0);
    float halo = sunward * sunward;
    halo *= halo;
    halo *= halo;
    color += sunLight * (halo * halo * halo * 0.6 * aboveHaze + clamp((sunward - 0.998) * 4000.0, 0.0, 3.0));

    float density = texture(picture, ray.xz * (0.62 / (abs(ray.y) + 0.3)) + clouds.y).r - clouds.x;
    vec3 cloud = mix(cloudColor, mix(cloudColor, zenith, 0.22), clamp(density * 6.0 - 0.3, 0.0, 1.0));
    result = vec4(mix(color, cloud, clamp(density * 22.0, 0.0, 0.92) * aboveHaze), 1.0);
}
