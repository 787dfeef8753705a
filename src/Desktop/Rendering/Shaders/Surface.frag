// Compiled as PLAIN or PATTERN, and as SHADOWED, LIT or UNLIT.
in vec3 vNormal;
in vec3 vFromEye;
flat in vec4 vColor;
flat in vec2 vFinish; // glow, gloss
#ifdef PATTERN
in vec3 vLocal;
flat in vec3 vFace;
flat in vec4 vPatternColor;
flat in vec2 vPatternOffset;
uniform sampler2D picture;
#endif

uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform mat4 eyeToShadow;
uniform float shadowRange;
uniform sampler2DShadow shadowMap;

out vec4 result;

vec3 paint()
{
#ifdef PATTERN
    vec2 tile = vFace.y >= max(vFace.x, vFace.z) ? vLocal.xz : vFace.x > vFace.z ? vLocal.zy : vLocal.xy;
    return mix(vColor.rgb, vPatternColor.rgb, vPatternColor.a * texture(picture, tile + vPatternOffset).r);
#else
    return vColor.rgb;
#endif
}

float sunlit(float range)
{
#ifdef SHADOWED
    vec3 spot = (eyeToShadow * vec4(vFromEye, 1.0)).xyz;
    vec3 offCenter = abs(spot - 0.5);
    float toBorder = max(max(offCenter.x, offCenter.y), max(offCenter.z, 0.5 * range / shadowRange));
    return max(texture(shadowMap, spot), clamp(toBorder * 10.0 - 4.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

vec3 lit(vec3 base, vec3 ray, float range)
{
    float normalSquared = dot(vNormal, vNormal);
    vec3 normal = vNormal * inversesqrt(normalSquared);
    float sun = clamp(dot(normal, toSun) * 1.35, 0.0, 1.0) * sunlit(range);
    float facing = dot(normal, ray);
    // A little light from the eye keeps the view into the sun from going grey.
    vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunLight * max(sun, -0.45 * facing);

    float gleam = max(dot(ray - 2.0 * facing * normal, toSun), 0.0);
    gleam *= gleam;
    gleam *= gleam;
    gleam *= gleam;
    float rim = clamp(1.0 + facing, 0.0, 1.0);
    rim *= rim;
    // Across a bevel the normals of two faces blend into a short one, which marks the edge at no cost.
    float edge = max(0.8 - normalSquared, 0.0) * (normal.y * 0.25 + 0.25);

    return base * light + ((gleam * gleam * sun * 0.6 + rim * rim * 0.4) * vFinish.y + edge);
}

void main()
{
    float range = length(vFromEye);
    vec3 ray = vFromEye * (1.0 / range);
    vec3 color = paint();
#ifndef UNLIT
    color = mix(lit(color, ray, range), color, vFinish.x);
#endif

    float haze = clamp(range * fog.x + fog.y, 0.0, 1.0);
    haze *= mix(1.0, haze, vFinish.x); // what glows shows from farther off
    result = vec4(mix(color, skyColor(ray.y), haze), vColor.a);
}
