// Draws both sprites and glyphs, so that mixing them costs no draw call. Colours are premultiplied.
uniform sampler2D picture;
uniform vec2 fieldSpan;
in vec2 uv;
flat in float edge;
flat in vec4 tint;
out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);

    // An edge is one pixel soft, but never softer than a glyph's margin: distant text would turn into boxes.
    float softness = clamp(dot(fwidth(uv), 0.5 / fieldSpan), 0.001, 0.25);
    float ink = clamp((texel.a - edge) / softness + 0.5, 0.0, 1.0);
    result = tint * (edge > 0.0 ? vec4(ink) : texel);
}
