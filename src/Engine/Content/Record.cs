namespace Spirehop.Engine.Content;

/// <summary>Authored data that is loaded once and shared by all who refer to it.</summary>
public abstract class Record : Entity
{
    /// <summary>The resource path; empty for a record written inline or made by code.</summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>The last part of the path.</summary>
    public string AssetName => AssetPath[(AssetPath.LastIndexOf('/') + 1)..];

    public sealed override bool IsDestroyed => false;

    public override string ToString() => $"{AssetPath} ({GetType().Name})";
}
