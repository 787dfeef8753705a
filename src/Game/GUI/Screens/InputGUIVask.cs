/*
 * Shows the on-screen controls that fit the moment, driven by events it subscribes to in Start.
 * Flying swaps the two control groups, a theme can take jumping away, and the first touch-panel
 * input removes the camera hint.
 */
using HoxExtension.GUI;
using Spirehop.Game.Character;
using Spirehop.Game.Controls;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Screens;

/// <summary>The on-screen controls.</summary>
public sealed class InputGUIVask : BaseGUI
{
    [Authored] private SceneObject flyGroup;
    [Authored] private SceneObject normalGroup;
    [Authored] private SceneObject cameraTutorial;

    private bool isUseRotateCameraTemp;

    public bool canjump { get; private set; } = true;

    public void ToggleFly(bool isFly)
    {
        flyGroup.SetActive(isFly);
        normalGroup.SetActive(!isFly);
    }

    /// <summary>Takes a theme's flag, which is set where there is no jumping.</summary>
    public void CanJump(bool notJump)
    {
        canjump = !notJump;
        // ToggleFly sets this same group without reading canjump, so the later of the two calls
        // decides whether it shows.
        normalGroup.SetActive(canjump);
    }

    public void OnUseRotate(Vector2 delta)
    {
        // The flag lets only the first input hide the hint; later ones do nothing.
        if (!isUseRotateCameraTemp)
        {
            isUseRotateCameraTemp = true;
            cameraTutorial.SetActive(false);
        }
    }

    protected override void Start()
    {
        MovementControllerVask.OnToggleFly += ToggleFly;
        ThemeManagerVask.Ins.jumpAction += CanJump;
        UITouchPanelVask.OnChangeInput += OnUseRotate;
        ToggleFly(false);
    }
}
