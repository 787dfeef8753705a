using Spirehop.Engine.Drawing;

namespace API.Local.HouseAds;

/// <summary>What one house ad says.</summary>
[Authored]
public sealed class HouseAdTip
{
    public string Title = "";
    public string Text = "";

    /// <summary>The gist in a few words, for the banner.</summary>
    public string Line = "";
    public Sprite Picture;
    public Color Color = Color.White;
}
