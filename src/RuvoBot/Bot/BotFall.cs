namespace RuvoBot;

/// <summary>The flight of a bot that has left the mesh to fall, one frame at a time.</summary>
internal sealed class BotFall(ParkourBot bot, float speed, float verticalSpeed)
{
    private const string DeadGroundTag = "DeadGround";
    private const float TimeLimit = 10;
    private const float LandingHeight = 0.2f;

    /// <summary>Ground found sooner than this is the ground that the bot set off from.</summary>
    private const float ShortestFlight = 0.5f;

    private readonly float startTime = Time.Now;
    private bool hasLeftGround;
    private bool mustStop;
    private bool isStanding;

    public bool IsAirborne { get; private set; }

    /// <summary>
    /// The fall ended with the bot on its floor, held there by something in front, such as a fence: it never went
    /// over the edge, and would have stood there until the time limit.
    /// </summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Moves the bot by one frame. False when the fall is over.</summary>
    public bool Step()
    {
        var (config, position) = (bot.config, bot.Transform.Position);
        if (Time.Now - startTime > TimeLimit)
        {
            bot.Transform.Position = position with { Y = config.suicideDepth };
            return false;
        }

        if (position.Y <= config.suicideDepth)
        {
            return false;
        }

        verticalSpeed = MathF.Max(config.minVelocityY, verticalSpeed - Time.Delta * config.gravity);
        IsAirborne = true;
        var groundHeight = float.NegativeInfinity;
        isStanding = false;
        if (verticalSpeed < 1 && !LookForGround(position.Y, ref groundHeight))
        {
            return false;
        }

        var isHeldBack = bot.CheckFront(out _) || (IsAirborne && !config.suicideAirMove);
        if (isHeldBack && isStanding)
        {
            IsBlocked = true;
            return false;
        }

        var velocity = isHeldBack ? Vector3.Zero : bot.Transform.Forward * speed;
        position += velocity with { Y = verticalSpeed } * Time.Delta;

        // Once under the surface the next cast would miss it, and the bot would drop through the floor.
        bot.Transform.Position = position with { Y = MathF.Max(position.Y, groundHeight) };
        return true;
    }

    private bool LookForGround(float height, ref float groundHeight)
    {
        if (!bot.CheckGround(out var hit, verticalSpeed * Time.Delta))
        {
            hasLeftGround = true;
            return true;
        }

        var isDown = height - hit.Point.Y < LandingHeight;
        mustStop |= hasLeftGround && Time.Now - startTime > ShortestFlight;
        if (hit.Collider.SceneObject.Tag == DeadGroundTag || (isDown && mustStop))
        {
            return false;
        }

        verticalSpeed = isDown ? MathF.Max(verticalSpeed, -1) : verticalSpeed;
        (IsAirborne, isStanding, groundHeight) = (false, isDown, hit.Point.Y);
        return true;
    }
}
