/*
 * Offers the ways on after a death. Replay goes through ShowInter, while Skip and Revive share
 * CloseAfterAd, which runs their outcome only from the ad's callback. In each case the screen
 * closes before the game moves on.
 */
using API.Ads;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Outcomes;

/// <summary>The death screen: replay the stage, or be revived for an ad.</summary>
public sealed class RipGUIVask : BasePauseGUI
{
    [Authored] private Button replayButton;
    [Authored] private Button skipButton;
    [Authored] private Button reviveButton;

    public void SetUp(bool canRevive)
    {
        reviveButton.SceneObject.SetActive(canRevive);
        // Hidden whatever canRevive says; the argument governs only the revive button.
        skipButton.SceneObject.SetActive(false);
    }

    public void Replay() => GameplayManagerVask.Ins.ShowInter("replay_stage", () =>
    {
        Close();
        GameplayManagerVask.Ins.ReplayStage();
    });

    public void Skip() => CloseAfterAd("skip_stage_", GameplayManagerVask.Ins.SkipStage);

    public void Revive() => CloseAfterAd("revive_", GameplayManagerVask.Ins.Revive);

    protected override void SetUp()
    {
        base.SetUp();
        replayButton.Clicked += Replay;
        skipButton.Clicked += Skip;
        reviveButton.Clicked += Revive;
    }

    /// <summary>
    /// The placement is put together at the click, from the stage last unlocked by then: a stage
    /// with the ID "s3" gives "revive_s3".
    /// </summary>
    private void CloseAfterAd(string placementPrefix, Action outcome) =>
        AdManager.Ins.GrantForAd(placementPrefix + StageManagerVask.Ins.playingMode.GetLastUnlockedStage().ID, () =>
        {
            Close();
            outcome();
        });
}
