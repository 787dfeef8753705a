using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Asks for a rating in stars, and sends a pleased player on to the store's page.</summary>
public sealed class RateGUI : BasePopupGUI
{
    [Authored] private float timeDelayClose = 0.5f;
    [Authored] private int minStar = 4;
    [Authored] private Sprite activeSprite;
    [Authored] private Sprite deactiveSprite;
    [Authored] private List<RateStar> stars;
    [Authored] private Button closeButton;

    private bool rated;

    /// <summary>Raised with the number of stars chosen, or 0 if the popup was closed instead.</summary>
    public static event Action<int>? OnRate;

    public override void Open()
    {
        base.Open();
        // The stars keep the last choice lit.
        rated = false;
    }

    protected override void SetUp()
    {
        base.SetUp();
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetStar(i + 1);
            stars[i].SetSprite(deactiveSprite);
            stars[i].OnSelect += OnSelect;
        }

        closeButton.Clicked += OnClickClose;
    }

    private void OnSelect(int star)
    {
        if (rated)
        {
            return;
        }

        rated = true;
        LightStars(star);
        OnRate?.Invoke(star);
        StartRoutine(IECloseSoon(star));
    }

    private void OnClickClose()
    {
        Close();
        OnRate?.Invoke(0);
    }

    private void LightStars(int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetSprite(i < count ? activeSprite : deactiveSprite);
        }
    }

    private IEnumerator<Wait> IECloseSoon(int star)
    {
        yield return Wait.RealSeconds(timeDelayClose);
        if (star >= minStar)
        {
            GameExtensions.OpenStorePage();
        }

        Close();
    }
}
