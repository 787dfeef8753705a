/*
 * Wires the exit button to Close and shows or hides two player objects together. Both follow one
 * remote flag, which is read in Start and not again here.
 */
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Screens;

/// <summary>The overlay on which a play mode is chosen.</summary>
public sealed class HomeGUI : BaseGUI
{
    [Authored] private Button exitButton;
    [Authored] private SceneObject activePlayer;
    [Authored] private SceneObject activePlayer1;

    protected override void Start()
    {
        exitButton.Clicked += Close;
        activePlayer.SetActive(AppRemoteDatasVask.Ins.ActivePlayerFake);
        activePlayer1.SetActive(AppRemoteDatasVask.Ins.ActivePlayerFake);
    }
}
