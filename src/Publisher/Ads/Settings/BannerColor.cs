namespace API.Ads;

/// <summary>What lies behind the banner.</summary>
public enum BannerColor
{
    Black,
    NoColor,
}
