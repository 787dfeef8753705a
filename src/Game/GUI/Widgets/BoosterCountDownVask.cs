using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Shows a booster's time left, only while it runs.</summary>
public sealed class BoosterCountDownVask : BoosterStateView
{
    [Authored] private Image avatar;

    public override void ToggleUse(bool isUse) => countDown.SceneObject.SetActive(isUse);

    protected override void Start()
    {
        base.Start();
        avatar.Sprite = booster.Avatar;
    }
}
