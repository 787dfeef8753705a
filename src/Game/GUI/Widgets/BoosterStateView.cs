/*
 * Passes the booster manager's state events on to subclasses, but only those about its own
 * booster; subclasses decide in ToggleUse what to show.
 */
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>A widget that follows one booster, and counts down while it runs.</summary>
public abstract class BoosterStateView : Component
{
    [Authored] protected BoosterVask booster;
    [Authored] protected CountDownGroupVask countDown;

    public abstract void ToggleUse(bool isUse);

    public void OnUpdateState(BoosterVask changed, bool isUse)
    {
        if (!changed.HasSameID(booster))
        {
            return;
        }

        // Runs before the count-down starts, so that a subclass which hides the count-down has
        // shown it by then.
        ToggleUse(isUse);
        if (isUse)
        {
            countDown.CountDown(changed.TimeUse);
        }
    }

    protected override void Start()
    {
        BoosterManagerVask.OnUpdateBoosterState += OnUpdateState;
        ToggleUse(false);
    }
}
