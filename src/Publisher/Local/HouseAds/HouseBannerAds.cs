/*
 * Shows a single banner view made from a template. Create instantiates it hidden, and Show and
 * Hide switch it on and off, while isWanted remembers the last wish for the time before a view
 * exists. Events that answer a call go through LaterFrame, so that they do not fire inside it.
 */
using API.Sdk;

namespace API.Local.HouseAds;

/// <summary>The house banner. A show that is asked before the banner is made takes effect once it is.</summary>
internal sealed class HouseBannerAds : IBannerAds
{
    private const string Format = "Banner";

    private BannerAdView? view;
    private bool isWanted;

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public void Create(string unitId, BannerPosition position)
    {
        const string Path = HouseAdService.TemplateFolder + Format;
        if (Resources.TryLoad<BannerAdView>(Path) is not { } template)
        {
            var error = new AdError(AdErrorCode.NothingToShow, $"There is no house ad at {Path}.");
            LaterFrame.Run(() => LoadFailed?.Invoke(error));
            return;
        }

        view = Scene.Instantiate(template);
        // Hidden before the pending Show below, which acts only on an inactive view and would
        // otherwise report no revenue.
        view.SceneObject.SetActive(false);
        view.Place(position);
        view.Card.Clicked += () => Clicked?.Invoke(Describe(unitId));
        LaterFrame.Run(() => Loaded?.Invoke(Describe(unitId)));
        if (isWanted)
        {
            Show(unitId);
        }
    }

    public void SetBackgroundColor(string unitId, Color color) => view?.Background.Color = color;

    public void Show(string unitId)
    {
        isWanted = true;
        // Only a change from hidden to visible reports revenue; showing a visible banner again
        // does nothing.
        if (view is { SceneObject.ActiveSelf: false })
        {
            view.SceneObject.SetActive(true);
            LaterFrame.Run(() => RevenuePaid?.Invoke(Describe(unitId)));
        }
    }

    public void Hide(string unitId)
    {
        isWanted = false;
        view?.SceneObject.SetActive(false);
    }

    private static AdInfo Describe(string unitId) => new(unitId, Format, HouseAdService.Network);
}
