layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 axisX; // w: glow
layout(location = 4) in vec4 axisY; // w: gloss
layout(location = 5) in vec4 axisZ; // w: pattern tiles per metre
layout(location = 6) in vec4 origin;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 patternColor;
layout(location = 9) in vec2 patternOffset;

uniform mat4 viewProjection;

out vec3 vNormal;
out vec3 vFromEye;
flat out vec4 vColor;
flat out vec2 vFinish;
out vec2 vStamp;
#ifdef PATTERN
out vec3 vLocal;
flat out vec3 vFace;
flat out vec4 vPatternColor;
flat out vec2 vPatternOffset;
#endif

void main()
{
    mat3 axes = mat3(axisX.xyz, axisY.xyz, axisZ.xyz);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 world = axes * position + origin.xyz;
    gl_Position = viewProjection * vec4(world, 1.0);

    vNormal = normalize(axes * (normal / max(scaleSquared, 1e-8)));
    vFromEye = world - eye;
    vColor = vec4(paint.rgb * color.rgb, color.a);
    vFinish = vec2(max(axisX.w, paint.a), axisY.w);
    vStamp = position.xy + 0.5;
#ifdef PATTERN
    vLocal = position * sqrt(scaleSquared) * axisZ.w;
    vFace = abs(normal);
    vPatternColor = patternColor;
    vPatternOffset = patternOffset;
#endif
}
