using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Movers;

/// <summary>Calls a ride back to its start, so that a player who has missed it is not stranded.</summary>
public sealed class TransportReseterVask : Component, ITriggerEnter
{
    [Authored] private TransporterVask transporter;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            transporter.ResetPosition();
        }
    }
}
