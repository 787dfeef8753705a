/*
 * Puts an ad call behind each of two buttons. The way back closes the screen, uses the shield
 * booster and moves the player to the last checkpoint, while the other button only passes Close
 * along.
 */
using API.Ads;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Outcomes;

/// <summary>Offers the way back up to the last checkpoint, with a shield, for an ad.</summary>
public sealed class BackStageGUIVask : BasePauseGUI
{
    [Authored] private Button backButton;
    [Authored] private Button closeButton;
    [Authored] private BoosterVask shieldBooster;

    /// <summary>
    /// The click only asks for the ad; the three steps wait until AdManager runs the callback.
    /// </summary>
    public void OnClickBackButton() => AdManager.Ins.GrantForAd("go_back", () =>
    {
        Close();
        BoosterManagerVask.Ins.UseBooster(shieldBooster, "go_back");
        StageManagerVask.Ins.GoLastCheckPoint();
    });

    public void OnClickCloseButton() => AdManager.Ins.ShowFull("close_go_back", Close);

    protected override void Start()
    {
        backButton.Clicked += OnClickBackButton;
        closeButton.Clicked += OnClickCloseButton;
    }
}
