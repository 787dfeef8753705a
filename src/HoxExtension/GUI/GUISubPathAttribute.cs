namespace HoxExtension.GUI;

/// <summary>Puts a screen's template in a folder below the usual one. The path must end with a slash.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GUISubPathAttribute(string? path) : Attribute
{
    public string? Path { get; } = path;
}
