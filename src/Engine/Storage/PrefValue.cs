namespace Spirehop.Engine.Storage;

/// <summary>An integer, a float or a text: exactly one is set. A struct, so that storing one boxes nothing.</summary>
internal readonly record struct PrefValue(int? Integer = null, float? Float = null, string? Text = null);
