using HoxExtension;
using Spirehop.Engine.Physics;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Gates;

/// <summary>The finish line's sign, which shows the total play time at the first crossing.</summary>
public sealed class TimeEndStage : Component, ITriggerEnter
{
    [Authored] private Collider mainCollider;
    [Authored] private WorldText timeText;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            mainCollider.Enabled = false;
            timeText.Value = GameplayManagerVask.Ins.PlayTime.ToMinuteFormat();
        }
    }
}
