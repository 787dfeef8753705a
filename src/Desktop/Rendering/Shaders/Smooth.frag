in vec2 vScreen;

uniform sampler2D picture;
uniform vec2 texel;

out vec4 result;

void main()
{
    // Pixels are shaded in fours. Each looks past its outer corner, and the four together find the slope of the
    // brightness with one sample apiece: in software, samples are what this pass costs.
    vec2 at = vScreen * 0.5 + 0.5;
    vec2 outward = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(texture(picture, at + outward * texel).rgb, vec3(0.35, 0.5, 0.15));
    vec2 slope = vec2(dFdx(brightness), dFdy(brightness));
    slope -= outward.yx * dFdy(slope.x);

    // The nearer an edge is to level or upright, the longer its stairs, and the farther along it the samples go.
    vec2 along = vec2(slope.y, -slope.x) / (min(abs(slope.x), abs(slope.y)) + 0.025);
    along *= texel * 0.35 / max(1.0, length(along) * 0.25);
    result = vec4((texture(picture, at + along).rgb + texture(picture, at - along).rgb) * 0.5, 1.0);
}
