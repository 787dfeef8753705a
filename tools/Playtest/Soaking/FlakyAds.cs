/*
 * Wraps a source of full-screen ads and passes its events on, with failures and delays mixed in. A
 * load goes straight to the inner ads, and luck is applied when they answer; a show is decided
 * here first and may never reach them. Callers see only this wrapper's own loaded flag, which a
 * lucky load sets and a show clears.
 */
using API.Sdk;
using Spirehop.Engine.Tweening;

namespace Spirehop.Playtest.Soaking;

/// <summary>Passes ads on, but at random fails to load one, fails to show it, or shows it late.</summary>
internal sealed class FlakyAds : IFullScreenAds
{
    public const string Excuse = "The soak fails this ad.";

    private const float LongestDelay = 0.5f;

    private readonly IFullScreenAds inner;
    private readonly Random random;
    private bool isLoaded;

    public FlakyAds(IFullScreenAds inner, Random random)
    {
        (this.inner, this.random) = (inner, random);
        inner.Loaded += OnLoaded;
        inner.LoadFailed += error => LoadFailed?.Invoke(error);
        inner.Displayed += ad => Displayed?.Invoke(ad);

        // A late ad may find the screen taken by another.
        inner.DisplayFailed += error => FailToDisplay(error.Code);
        inner.Clicked += ad => Clicked?.Invoke(ad);
        inner.RewardReceived += ad => RewardReceived?.Invoke(ad);
        inner.Hidden += ad => Hidden?.Invoke(ad);
        inner.RevenuePaid += ad => RevenuePaid?.Invoke(ad);
    }

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RewardReceived;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RevenuePaid;

    /// <summary>
    /// Rolls anew at each read, with one chance in four. A show reads it twice, for failure and for
    /// delay, so it goes through at once 9 times in 16.
    /// </summary>
    private bool IsUnlucky => random.Next(4) == 0;

    public bool IsReady(string unitId) => isLoaded;

    public void Load(string unitId) => inner.Load(unitId);

    public void Show(string unitId, string placement)
    {
        // Cleared before the outcome is known, so a failed show also needs a new load.
        isLoaded = false;
        if (IsUnlucky)
        {
            Later(() => FailToDisplay(AdErrorCode.NotLoaded));
        }
        else
        {
            Later(() => inner.Show(unitId, placement));
        }
    }

    private void Later(Action action) =>
        Tweens.After(IsUnlucky ? LongestDelay * random.NextSingle() : 0f, action).Unscaled();

    private void FailToDisplay(AdErrorCode code) => DisplayFailed?.Invoke(new AdError(code, Excuse));

    private void OnLoaded(AdInfo ad)
    {
        // Rolled once and kept, so that the event raised below agrees with IsReady.
        isLoaded = !IsUnlucky;
        if (isLoaded)
        {
            Loaded?.Invoke(ad);
        }
        else
        {
            LoadFailed?.Invoke(new AdError(AdErrorCode.NothingToShow, Excuse));
        }
    }
}
