using Spirehop.Engine.Animation;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.UI;

namespace HoxExtension.Tutorials;

/// <summary>An overlay with a hole over one button, and a hand that points at it until it is clicked.</summary>
public sealed class ClickTutorial : RecyclableObject
{
    [Authored] private RectTransform root;
    [Authored] private RectTransform mask;
    [Authored] private Animator handAnim;

    private Action? onFinish;
    private Button? currentButton;

    public void Show(Button button, Action? finish)
    {
        if (!button.SceneObject.ActiveInHierarchy)
        {
            finish?.Invoke();
            Recycle();
            return;
        }

        root.LocalScale = Vector3.One;
        root.Stretch();
        Log.Info($"Root: {root.OffsetMin}");

        (currentButton, onFinish) = (button, finish);
        button.Clicked += FinishTutorial;
        handAnim.SetTrigger("Play");
        Log.Info($"Tutorial for {button.SceneObject.Name}: ");

        Log.Info($"Button Position: {button.Transform.Position}");
        PointAt(button.RectTransform);
        Log.Info($"Mask Position: {mask.Position}");
    }

    public void FinishTutorial()
    {
        // Returning to the pool disables the object, which comes back here.
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();

        Recycle();
        currentButton?.Clicked -= FinishTutorial;
        currentButton = null;
    }

    // The game is paused and only the hole lets clicks through, so it must keep up with a resized window.
    protected override void LateUpdate()
    {
        if (currentButton is not null)
        {
            PointAt(currentButton.RectTransform);
        }
    }

    protected override void OnDisable() => FinishTutorial();

    // The same pivot, so that the same position means the same place whatever the button's anchors.
    private void PointAt(RectTransform button)
    {
        (mask.Pivot, mask.Size) = (button.Pivot, button.Size);
        mask.Position = button.Position;
    }
}
