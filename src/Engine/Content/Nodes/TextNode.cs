namespace Spirehop.Engine.Content;

/// <summary>A single value: a word, a number, a path or a name.</summary>
public sealed class TextNode(Origin origin, string text, bool isNull = false) : ContentNode(origin)
{
    public string Text { get; } = text;

    public override bool IsNull { get; } = isNull;

    /// <summary>The object it was written on, from which a name is looked up wherever the value is passed.</summary>
    internal Site? Site { get; init; }
}
