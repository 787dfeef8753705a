using Spirehop.Engine.UI;

namespace API.Local.HouseAds;

/// <summary>Shows a tip in those of its parts that it has. A click leads nowhere but to the next tip.</summary>
public sealed class HouseAdCard : Component, IPointerClickHandler
{
    [Authored] private HouseAdTips tips;
    [Authored] private Image picture;
    [Authored] private Text? title;
    [Authored] private Text? text;
    [Authored] private Text? line;
    [Authored] private List<Graphic> tinted = [];

    /// <summary>The real seconds after which the next tip comes unasked. With 0 it never does.</summary>
    [Authored] private float turnTime;
    private float shownAt;

    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        ShowNext();
        Clicked?.Invoke();
    }

    protected override void OnEnable() => ShowNext();

    protected override void Update()
    {
        if (turnTime > 0 && Time.RealNow - shownAt > turnTime)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        var tip = tips.Next();
        shownAt = Time.RealNow;
        picture.Sprite = tip.Picture;
        title?.Value = tip.Title;
        text?.Value = tip.Text;
        line?.Value = tip.Line;
        foreach (var graphic in tinted)
        {
            graphic.Color = tip.Color;
        }
    }
}
