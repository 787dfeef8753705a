using Spirehop.Engine.UI;

namespace HoxExtension.Animation;

/// <summary>Opens and closes a screen by playing all its parts, and reports when the last has finished.</summary>
public sealed class GUIAnim : Component
{
    [Authored] private bool animatingInteractable = true;
    [Authored] private bool skipOpenAnim;
    [Authored] private bool skipCloseAnim;
    private List<BaseGraphicAnim> anims = [];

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
        group.Interactable = animatingInteractable;
        foreach (var anim in anims)
        {
            anim.KillAnimation();
            anim.PlayAnimation(state, OnPartDone);
        }

        void OnPartDone()
        {
            if (--pending == 0)
            {
                group.Interactable = true;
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
            anim.SetState(state);
        }
    }
}
