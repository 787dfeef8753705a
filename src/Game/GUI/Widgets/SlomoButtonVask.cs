/*
 * Flips the gameplay manager's slow-motion flag on a click, and takes its picture from the
 * manager's event, so the flag lives in one place.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Switches slow motion.</summary>
public sealed class SlomoButtonVask : Component
{
    [Authored] private Image graphicImage;
    [Authored] private Sprite activeSprite;
    [Authored] private Sprite disableSprite;
    [Authored] private bool usable;

    public void Active(bool on) => graphicImage.Sprite = on ? activeSprite : disableSprite;

    public void Click() => GameplayManagerVask.Ins.IsSlowmotion = !GameplayManagerVask.Ins.IsSlowmotion;

    protected override void Start()
    {
        GameplayManagerVask.UpdateSlomotion += Active;
        SceneObject.Require<Button>().Clicked += Click;
        // Draws the state that already holds, without waiting for the first event.
        Active(GameplayManagerVask.Ins.IsSlowmotion);
    }
}
