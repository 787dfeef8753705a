/*
 * Shows how far the player has come in one mode and starts that mode on a click. Refresh reads the
 * progress from Mode, both at the start and whenever the panel is enabled. A click goes to the ad
 * manager first, and StartMode then closes the home screen, logs the choice and hands the mode to
 * the stage manager.
 */
using API.Ads;
using API.LogEvent;
using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Home;

/// <summary>A play mode's panel on the home screen: shows the progress in that mode, and starts it.</summary>
public sealed class SelectUIModeGate : Component
{
    [Authored] private Image stageCurFill;
    [Authored] private Text percentText;
    [Authored] private SceneObject newGroup;
    [Authored] private SceneObject playingGroup;
    [Authored] private Button storeBtn;

    [Authored] public ListWorldDataVask Mode { get; private set; }

    /// <summary>
    /// StartMode is passed as a callback, so the mode does not start until the ad manager calls it.
    /// </summary>
    public void OnClickButton() => AdManager.Ins.ShowFull("click_select_mode", StartMode);

    protected override void OnEnable() => Refresh();

    protected override void Start()
    {
        storeBtn.Clicked += OnClickButton;
        Refresh();
    }

    private void Refresh()
    {
        // The index counts from zero, and 0 marks the mode as new, with no stage unlocked beyond
        // the first.
        var index = Mode.GetLastUnlockedStageIndex();
        newGroup.SetActive(index == 0);
        playingGroup.SetActive(index != 0);
        // The last unlocked stage counts as reached: index 4 of 20 stages gives 5 / 20 = 0.25. The
        // float literal keeps this from being a whole-number division.
        var share = (index + 1f) / Mode.GetTotalStage();
        stageCurFill.FillAmount = share;
        percentText.Value = share.ToPercentText() + " %";
    }

    private void StartMode()
    {
        GUIController.Ins.Close<HomeGUI>();
        AnalyticsLogger.Ins.LogEvent(
            "select_mode",
            new EventParameter("mode_id", Mode.ID),
            new EventParameter("day_", PlayerDatas.DayLogin.ToText()));
        StageManagerVask.Ins.Play(Mode, static () => { });
    }
}
