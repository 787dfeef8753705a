/*
 * Pins the strip to the middle of the screen's top or bottom edge by giving anchors and pivot the
 * same point; only TopCenter means top.
 */
using API.Sdk;
using Spirehop.Engine.UI;

namespace API.Local.HouseAds;

/// <summary>The house banner's strip.</summary>
public sealed class BannerAdView : Component
{
    [Authored] public HouseAdCard Card;
    [Authored] public Image Background;
    [Authored] private RectTransform strip;

    public void Place(BannerPosition position)
    {
        var edge = new Vector2(0.5f, position == BannerPosition.TopCenter ? 1 : 0);
        strip.AnchorMin = strip.AnchorMax = strip.Pivot = edge;
    }
}
