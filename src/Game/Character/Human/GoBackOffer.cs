using API.LogEvent;
using HoxExtension.GUI;
using Spirehop.Engine.Tweening;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Character.Human;

/// <summary>The offer of the way back up, which follows a long fall after a moment.</summary>
internal static class GoBackOffer
{
    private const float Delay = 1f;

    public static void Schedule(HumanControllerVask runner) => Tweens.After(Delay, () => Show(runner)).Unscaled();

    private static void Show(HumanControllerVask runner)
    {
        // Whoever has died since the landing gets the death screen instead.
        if (!runner.IsAlive)
        {
            return;
        }

        AnalyticsLogger.Ins.LogEvent(
            "reach_stage",
            new EventParameter("stage_go_back", StageManagerVask.Ins.playingMode.StandingLandBeforeID),
            new EventParameter("skin_cur_", runner.Graphic.skinCur?.ID ?? ""));
        GUIController.Ins.Open<BackStageGUIVask>();
    }
}
