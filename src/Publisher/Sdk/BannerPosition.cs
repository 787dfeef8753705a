namespace API.Sdk;

/// <summary>Where the banner stands.</summary>
public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
