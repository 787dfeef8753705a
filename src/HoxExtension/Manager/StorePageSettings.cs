namespace HoxExtension;

/// <summary>Where the game's store page is.</summary>
public sealed class StorePageSettings : Record
{
    public const string Path = "Settings/StorePage";

    /// <summary>The store's scheme and web host, or empty for a game that no store lists.</summary>
    [Authored] public string Host = "";
}
