in vec2 vScreen;

uniform sampler2D picture;
uniform vec2 texel;

out vec4 result;

float brightness(vec2 at)
{
    return dot(texture(picture, at).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec2 at = vScreen * 0.5 + 0.5;
    vec2 corner = texel * 0.5;
    float rising = brightness(at + corner) - brightness(at - corner);
    corner.x = -corner.x;
    float falling = brightness(at + corner) - brightness(at - corner);

    // The nearer an edge is to level or upright, the longer its stairs, and the farther along it the samples go.
    vec2 along = vec2(rising + falling, falling - rising);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -4.0, 4.0) * texel * 0.35;
    result = vec4((texture(picture, at + along).rgb + texture(picture, at - along).rgb) * 0.5, 1.0);
}
