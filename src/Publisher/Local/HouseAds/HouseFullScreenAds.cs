/*
 * Plays the part of an ad network for one full-screen format. Load fetches the template in a
 * routine and reports the result, Show uses that template up and passes it to Display through
 * LaterFrame, and Display either opens a view or reports why it cannot. Every show needs a load of
 * its own, so callers load again after an ad has closed or failed.
 */
using API.Sdk;

namespace API.Local.HouseAds;

/// <summary>One format of full-screen house ads, drawn from the template of the format's name.</summary>
internal sealed class HouseFullScreenAds(string format) : IFullScreenAds
{
    private FullScreenAdView? loadedTemplate;

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RewardReceived;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RevenuePaid;

    public void Load(string unitId)
    {
        var path = HouseAdService.TemplateFolder + format;
        var request = Resources.LoadAsync<FullScreenAdView>(path);
        LaterFrame.Ins.StartRoutine(IELoad());

        IEnumerator<Wait> IELoad()
        {
            yield return request.Done;
            // A failed load leaves null here, so IsReady turns false even if an earlier load had
            // succeeded.
            loadedTemplate = request.TryTake();
            if (loadedTemplate is null)
            {
                LoadFailed?.Invoke(new AdError(AdErrorCode.NothingToShow, $"There is no house ad at {path}."));
            }
            else
            {
                Loaded?.Invoke(new AdInfo(unitId, format, HouseAdService.Network));
            }
        }
    }

    public bool IsReady(string unitId) => loadedTemplate is not null;

    public void Show(string unitId, string placement)
    {
        var template = loadedTemplate;
        // Taken at once, not in Display, so a second Show before the first is displayed gets null
        // and ends in NotLoaded.
        loadedTemplate = null;
        LaterFrame.Run(() => Display(template, new AdInfo(unitId, format, HouseAdService.Network, placement)));
    }

    private void Display(FullScreenAdView? template, AdInfo ad)
    {
        if (template is null)
        {
            DisplayFailed?.Invoke(new AdError(AdErrorCode.NotLoaded, $"No {format} ad was loaded."));
        }
        else if (FullScreenAdView.IsAnyShowing)
        {
            DisplayFailed?.Invoke(new AdError(AdErrorCode.AnotherAdIsShowing, "Another ad is on the screen."));
        }
        else
        {
            var view = Scene.Instantiate(template);
            // The view's events are joined before Displayed is raised, so nothing a listener does
            // to the view goes unreported.
            view.Clicked += () => Clicked?.Invoke(ad);
            view.RewardEarned += () => RewardReceived?.Invoke(ad);
            view.Closed += () => Hidden?.Invoke(ad);
            Displayed?.Invoke(ad);
            RevenuePaid?.Invoke(ad);
        }
    }
}
