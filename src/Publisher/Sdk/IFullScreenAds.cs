namespace API.Sdk;

/// <summary>One format of ads that cover the game. Showing an ad uses it up: the next must be loaded.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action<AdError>? DisplayFailed;

    event Action<AdInfo>? Clicked;

    /// <summary>Only from a rewarded ad, and before it is hidden.</summary>
    event Action<AdInfo>? RewardReceived;

    event Action<AdInfo>? Hidden;

    event Action<AdInfo>? RevenuePaid;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string placement);
}
