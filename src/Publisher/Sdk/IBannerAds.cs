namespace API.Sdk;

/// <summary>The strip that stays at the edge of the screen.</summary>
public interface IBannerAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RevenuePaid;

    /// <summary>Makes the banner without showing it.</summary>
    void Create(string unitId, BannerPosition position);

    void SetBackgroundColor(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
