/*
 * Offers the stored name, or a made-up one, on each opening and saves what the field holds on
 * confirming.
 */
using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Screens;

/// <summary>Asks for the player's name.</summary>
public sealed class NameGUIVask : BasePauseGUI
{
    [Authored] private TextField nameField;
    [Authored] private Button confirmButton;
    [Authored] private Button? randomButton;

    public override void Open()
    {
        base.Open();
        var stored = DataManagerVask.Ins.UserName;
        // A made-up name is not stored until confirmed.
        nameField.Value = stored != "" ? stored : "Player" + Rng.Range(1, 1000).ToText().FillBefore("0", 5);
    }

    protected override void Start() => confirmButton.Clicked += ClickConfirm;

    private void ClickConfirm()
    {
        // An empty field keeps the screen open and the stored name unchanged.
        if (nameField.Value != "")
        {
            DataManagerVask.Ins.UserName = nameField.Value;
            Close();
        }
    }
}
