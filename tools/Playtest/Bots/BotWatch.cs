using RuvoBot;
using Spirehop.Engine.Physics;

namespace Spirehop.Playtest.Bots;

/// <summary>
/// Looks at a bot once a frame for what a player must never see: standing on nothing, or being stuck.
/// </summary>
public sealed class BotWatch(ParkourBot bot)
{
    /// <summary>Longer than any rest, or than lying dead.</summary>
    private const float Patience = 8;

    private static readonly LayerMask Floors = ~LayerMask.Of(Layer.Character, Layer.Hazard);

    private Vector3 lastPlace = bot.Transform.Position;
    private float lastMoveTime = Time.Now;

    public ParkourBot Bot => bot;

    /// <summary>What is wrong with the bot in this frame, if anything.</summary>
    public string? FindFault()
    {
        var position = bot.Transform.Position;
        if (Vector3.Distance(position, lastPlace) > 2)
        {
            (lastPlace, lastMoveTime) = (position, Time.Now);
        }

        var isAfoot = bot.isAlive && !bot.IsSuiciding && bot.controller.Agent.CurrentLink is null;
        if (isAfoot && !Casts.Sphere(position + Vectors.Up * 0.8f, 0.1f, Vectors.Down, out _, 0.85f, Floors))
        {
            return "walks on air";
        }

        return Time.Now - lastMoveTime > Patience ? "sticks" : null;
    }
}
