using API.LogEvent;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Zones;

/// <summary>Reports a fall into a hole to analytics.</summary>
public sealed class HoleCheckVask : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            AnalyticsLogger.Ins.LogEvent("fall_into_hole");
        }
    }
}
