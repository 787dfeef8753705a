/*
 * Remembers whether the banner is shown, and lets a test click it.
 */
using API.Sdk;

namespace Spirehop.Testing;

/// <summary>The banner of a <see cref="ScriptedAdService"/>. It never fails, and draws and earns nothing.</summary>
public sealed class ScriptedBanner : IBannerAds
{
    /// <summary>
    /// The interface demands these events, but nothing here raises them, so the empty accessors
    /// drop the handlers.
    /// </summary>
    public event Action<AdInfo>? Loaded { add { } remove { } }

    public event Action<AdError>? LoadFailed { add { } remove { } }

    public event Action<AdInfo>? RevenuePaid { add { } remove { } }

    public event Action<AdInfo>? Clicked;

    public bool IsShown { get; private set; }

    public void Create(string unitId, BannerPosition position) { }

    public void SetBackgroundColor(string unitId, Color color) { }

    public void Show(string unitId) => IsShown = true;

    public void Hide(string unitId) => IsShown = false;

    /// <summary>
    /// Raised whether or not the banner is shown, and with an empty unit id.
    /// </summary>
    public void Click() => Clicked?.Invoke(new AdInfo("", "Banner", "Script"));
}
