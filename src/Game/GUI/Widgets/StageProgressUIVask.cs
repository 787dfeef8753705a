/*
 * Writes the reached stage and the total as text and as a fill. It keeps no progress of its own:
 * enabling and several game events each lead to UpdateProgress, which reads the mode afresh.
 */
using HoxExtension.Datas;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Shows how far the player has come in the mode.</summary>
public sealed class StageProgressUIVask : Component
{
    [Authored] private Text percentText;
    [Authored] private Image progressFill;

    public void UpdateProgress()
    {
        // Enabling can come before the stage manager or its mode exists; a later event then brings
        // the first figures.
        if (!StageManagerVask.Exists || !StageManagerVask.Ins.HasPlayingMode)
        {
            return;
        }

        var mode = StageManagerVask.Ins.playingMode;
        // The index starts at zero: index 4 of 20 stages gives "STAGE 5/20" and a fill of 0.25.
        var (reached, total) = (mode.GetLastUnlockedStageIndex() + 1, mode.GetTotalStage());
        percentText.Value = $"STAGE {reached}/{total}";
        progressFill.FillAmount = (float)reached / total;
    }

    protected override void OnEnable() => UpdateProgress();

    protected override void Start()
    {
        CheckPointVask.OnUnlockStage += _ => UpdateProgress();
        GameplayManagerVask.OnResetGame += UpdateProgress;
        StageManagerVask.OnLoadWorldComplete += _ => UpdateProgress();

        // A checkpoint announces the touch before it unlocks its stage.
        LockedFeatureData.OnUnlocked += _ => UpdateProgress();
        UpdateProgress();
    }
}
