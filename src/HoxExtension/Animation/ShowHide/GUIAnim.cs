using Spirehop.Engine.UI;

namespace HoxExtension.Animation;

/// <summary>Opens and closes a screen by playing all its parts, and reports when the last has finished.</summary>
public sealed class GUIAnim : Component
{
    [Authored] private bool animatingInteractable = true;
    [Authored] private bool skipOpenAnim;
    [Authored] private bool skipCloseAnim;
    private List<BaseGraphicAnim> anims = [];
    private bool isAnimating;

    public CanvasGroup group { get; set; }

    /// <summary>A later call takes over, and the <paramref name="finish"/> of this one then never runs.</summary>
    public void PlayAnim(GraphicState state, Action? finish = null)
    {
        var skip = state == GraphicState.Visible ? skipOpenAnim : skipCloseAnim;
        if (skip || anims.Count == 0)
        {
            Snap(state);
            finish?.Invoke();
            return;
        }

        var pending = anims.Count;
        (isAnimating, group.Interactable) = (true, animatingInteractable);
        foreach (var anim in anims)
        {
            anim.KillAnimation();
            anim.PlayAnimation(state, OnPartDone);
        }

        void OnPartDone()
        {
            if (--pending == 0)
            {
                EndAnimating();
                finish?.Invoke();
            }
        }
    }

    protected override void Awake()
    {
        anims = SceneObject.GetAllInChildren<BaseGraphicAnim>().FindAll(anim => anim.ControlByGUIAnim);
        group = SceneObject.Require<CanvasGroup>();
    }

    private void Snap(GraphicState state)
    {
        foreach (var anim in anims)
        {
            // Left running, a close would go on to hide the screen that has just been opened again.
            anim.KillAnimation();
            anim.SetState(state);
        }

        if (isAnimating)
        {
            EndAnimating();
        }
    }

    private void EndAnimating() => (isAnimating, group.Interactable) = (false, true);
}
