/*
 * Gives the tests a ParkourBot that finds the ground and walls with single rays and does nothing
 * special when it connects.
 */
using RuvoBot;
using Spirehop.Engine.Physics;

namespace Spirehop.Tests.Bots;

/// <summary>A bot with no body.</summary>
public sealed class PlainBot : ParkourBot
{
    /// <summary>
    /// The ray starts slightly above the feet, so that ground level with them is not missed, and
    /// reaches 0.9 below them. The fall speed is ignored.
    /// </summary>
    public override bool CheckGround(out CastHit hit, float fallSpeed) =>
        Casts.Ray(Transform.Position + Vectors.Up * 0.1f, Vectors.Down, out hit, 1, LayerMask.All);

    public override bool CheckFront(out CastHit hit) =>
        Casts.Ray(Transform.Position + Vectors.Up, Transform.Forward, out hit, 0.5f, LayerMask.All);

    protected override void OnConnected()
    {
    }
}
