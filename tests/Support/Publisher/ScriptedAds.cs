/*
 * Plays one ad format through the events of the real interface, with the test choosing the result.
 * Load and Show only note the request and queue the answer for a later frame; Display then raises
 * the events and, unless the ad is to stay open, goes straight on to Close.
 */
using API.Local;
using API.Sdk;

namespace Spirehop.Testing;

/// <summary>One full-screen format of a <see cref="ScriptedAdService"/>. It answers in the next frame.</summary>
public sealed class ScriptedAds(string format, bool givesReward = false) : IFullScreenAds
{
    public const double Revenue = 0.25;

    private bool isLoaded;
    private AdInfo? showing;

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RewardReceived;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RevenuePaid;

    /// <summary>While set, no ad is ready and every load fails.</summary>
    public bool IsSoldOut { get; set; }

    public AdOutcome Outcome { get; set; }

    /// <summary>The real time of each load that was asked for.</summary>
    public List<float> LoadTimes { get; } = [];

    /// <summary>The placement of each show that was asked for.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>
    /// Click and Close go through here, so both throw when no ad is up.
    /// </summary>
    private AdInfo Showing => showing ?? throw new InvalidOperationException($"No {format} ad is showing.");

    public bool IsReady(string unitId) => isLoaded && !IsSoldOut;

    public void Load(string unitId)
    {
        LoadTimes.Add(Time.RealNow);
        LaterFrame.Run(() =>
        {
            // IsSoldOut is read when the answer is due, so a test can still change it after the
            // request.
            isLoaded = !IsSoldOut;
            if (isLoaded)
            {
                Loaded?.Invoke(new AdInfo(unitId, format, "Script"));
            }
            else
            {
                LoadFailed?.Invoke(new AdError(AdErrorCode.NothingToShow, "The test has no ad."));
            }
        });
    }

    public void Show(string unitId, string placement)
    {
        // A shown ad is used up at once, even if it then fails to display, so the next one needs a
        // new Load.
        isLoaded = false;
        Shown.Add(placement);
        LaterFrame.Run(() => Display(new AdInfo(unitId, format, "Script", placement, Revenue)));
    }

    public void Click() => Clicked?.Invoke(Showing);

    public void Close(bool isWatched = true)
    {
        var ad = Showing;
        // Cleared before the events, so a handler already finds no ad showing. The reward comes
        // before Hidden, and only for a watched ad of a rewarding format.
        showing = null;
        if (isWatched && givesReward)
        {
            RewardReceived?.Invoke(ad);
        }

        Hidden?.Invoke(ad);
    }

    private void Display(AdInfo ad)
    {
        if (Outcome == AdOutcome.FailsToDisplay)
        {
            DisplayFailed?.Invoke(new AdError(AdErrorCode.NotLoaded, "The test fails this ad."));
            return;
        }

        showing = ad;
        Displayed?.Invoke(ad);
        RevenuePaid?.Invoke(ad);
        if (Outcome != AdOutcome.StaysOpen)
        {
            Close(Outcome == AdOutcome.Watched);
        }
    }
}
