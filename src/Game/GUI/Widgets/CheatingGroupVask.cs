/*
 * Steps through the stages of the playing mode or jumps to a typed one. The buttons write their
 * target into the text field and then call Go, so that typed and stepped jumps share one path.
 */
using System.Globalization;
using API.Ads;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>A development panel that jumps to any stage. It shows only in the ad manager's test mode.</summary>
public sealed class CheatingGroupVask : Component
{
    [Authored] private Button nextButton;
    [Authored] private Button prevButton;
    [Authored] private Button goButton;
    [Authored] private TextField levelInput;

    private int stageIndex;

    public int lastStageIndex => StageManagerVask.Ins.playingMode.GetTotalStage() - 1;

    public StageDataVask StageData => StageManagerVask.Ins.playingMode.GetStage(stageIndex);

    /// <summary>
    /// Wraps round at the ends: with 40 stages, Prev from 0 gives 39, and Next from 39 gives 0.
    /// </summary>
    public void Prev() => Step(stageIndex > 0 ? stageIndex - 1 : lastStageIndex);

    public void Next() => Step(stageIndex < lastStageIndex ? stageIndex + 1 : 0);

    public void Go()
    {
        if (int.TryParse(levelInput.Value, CultureInfo.InvariantCulture, out var typed))
        {
            // Stages are typed from zero and held in range: with 40 stages, 99 becomes 39 and -5
            // becomes 0. Text that is not a whole number never gets here.
            stageIndex = Math.Clamp(typed, 0, lastStageIndex);
            StageManagerVask.Ins.Go(StageData);
        }
    }

    protected override void Start()
    {
        nextButton.Clicked += Next;
        prevButton.Clicked += Prev;
        goButton.Clicked += Go;
        SceneObject.SetActive(AdManager.Ins.IsCheating);
        stageIndex = StageManagerVask.Ins.playingMode.GetLastUnlockedStageIndex();
        levelInput.Value = stageIndex.ToText();
    }

    private void Step(int index)
    {
        levelInput.Value = index.ToText();
        Go();
    }
}
