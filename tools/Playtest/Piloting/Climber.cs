/*
 * Turns one stage's waypoints into held keys and mouse drags, one frame per Step. Each Step first
 * moves on by at most one waypoint if the current one is reached, then picks one behaviour: let
 * go, climb a ladder, run on the ground or steer in the air. On the ground a LegPlanner says when
 * to jump, and its answer stands until the next thought. The caller has the shared Lookout watch
 * the stages before each Step and advances the game after it.
 */
using Spirehop.Game.Character.Human;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Playtest.Piloting;

/// <summary>Takes the runner along one stage's waypoints, a frame at a time.</summary>
internal sealed class Climber(HumanControllerVask runner, Hands hands, Lookout lookout, List<Waypoint> way)
{
    private const float ThinkingTime = 0.1f;
    private const float RunSpeed = 8f;

    private readonly LegPlanner planner = new(lookout);
    private int next;
    /// <summary>
    /// Zero makes the next grounded frame plan afresh, so arrivals, jumps and time in the air all
    /// reset it.
    /// </summary>
    private float nextThought;

    /// <summary>When to jump; null while there is no way on, and the runner has to wait.</summary>
    private float? jumpTime;
    private float lastRise;
    private float lastProgress = Time.Now;

    public bool IsAtEnd => next == way.Count;

    /// <summary>
    /// Stays on the last waypoint once the end is reached, so the list must not be empty.
    /// </summary>
    public Waypoint Target => way[Math.Min(next, way.Count - 1)];

    /// <summary>Seconds since the last waypoint was reached.</summary>
    public float IdleTime => Time.Now - lastProgress;

    private Waypoint Previous => way[Math.Max(next - 1, 0)];

    private Vector3 Feet => runner.Transform.Position;

    private Vector3 ToTarget => (Target.Position - Feet).Flat();

    private bool IsOnGround => runner.Mover is { isGrounded: true, IsJumping: false };

    /// <summary>In a jump that leads nowhere, and only lets a trap pass below.</summary>
    private bool IsDodging => jumpTime is null && runner.Mover.IsJumping
        && Previous.Kind is not (RouteStopKind.Spring or RouteStopKind.Updraft);

    public void Step()
    {
        if (!IsAtEnd && HasArrived())
        {
            (next, nextThought, lastProgress) = (next + 1, 0f, Time.Now);
        }

        // Taken only after HasArrived, which needs the speed of the step before to notice a sudden
        // launch.
        lastRise = runner.GetFallVelocity();
        if (IsAtEnd || runner.Mover.IsClimbing)
        {
            hands.LetGo();
            nextThought = 0f;
        }
        else if (RedLightWatch.IsTimeToFreeze && (IsOnGround || runner.Mover.IsClimbingLadder))
        {
            // Moves the idle clock along with the game's, so that standing frozen does not count
            // as being stuck.
            hands.LetGo();
            (nextThought, lastProgress) = (0f, lastProgress + Time.Delta);
        }
        else if (Target.Kind == RouteStopKind.Ladder && Feet.Y < Target.Position.Y - 0.3f)
        {
            ClimbLadder();
        }
        else if (IsOnGround)
        {
            hands.Look(ToTarget);
            RunAndJump();
        }
        else
        {
            hands.Look(ToTarget);
            SteerInAir();
        }
    }

    /// <summary>
    /// A spring counts once the upward speed leaps by more than 5 in a step and also exceeds
    /// JumpForce: after 6, it takes more than 11.
    /// </summary>
    private bool HasArrived() => Target.Kind switch
    {
        RouteStopKind.Spring => runner.GetFallVelocity() > MathF.Max(lastRise + 5f, runner.JumpForce)
            && Vector3.Distance(Feet, Target.Position) < 3.5f,
        RouteStopKind.Updraft => ToTarget.Length() < 0.8f && Feet.Y > Target.Position.Y - 0.5f,
        _ => IsOnGround && Target.IsReached(Feet, Target.Position),
    };

    // On a ladder the keys mean up and down, so the view has to face it first.
    private void ClimbLadder()
    {
        // Scaled to 2 m because Look takes anything shorter than 1 m as already faced.
        var toLadder = (Target.Position - Previous.Position).Flat().Normalized() * 2f;
        if (!hands.Look(toLadder) && IsOnGround)
        {
            hands.Run(Vector3.Zero);
        }
        else if (runner.Mover.IsClimbingLadder)
        {
            hands.HoldAxes(Vector2.UnitY);
        }
        else
        {
            HeadFor(Target.Position);
        }
    }

    private void RunAndJump()
    {
        if (Time.Now >= nextThought)
        {
            nextThought = Time.Now + ThinkingTime;
            lookout.Focus(Feet);
            // A null plan stays null in the sum and means wait. Never makes it infinite, so the
            // runner runs on without jumping.
            jumpTime = Time.Now + planner.Plan(Feet, Target);
        }

        if (jumpTime is null || (ToTarget.Length() > 1f && IsBeingLifted()))
        {
            Wait();
            return;
        }

        HeadFor(Target.Position);
        if (Time.Now + Time.Delta > jumpTime)
        {
            hands.Jump();
            nextThought = 0f;
        }
    }

    private void Wait()
    {
        // Near a ride or updraft it keeps to that waypoint; elsewhere, heading for its own feet
        // only counters drift.
        var staysNear = Previous.Kind is RouteStopKind.Ride or RouteStopKind.Updraft
            && (Previous.Position - Feet).Flat().Length() < 3f;
        HeadFor(staysNear ? Previous.Position : Feet);
        if (planner.IsThreatened(new Moment(Feet, 0f), 0.2f))
        {
            hands.Jump();
        }
    }

    private void SteerInAir()
    {
        nextThought = 0f;
        if (IsBeingLifted())
        {
            HeadFor(Previous.Position);
        }
        else if (IsDodging)
        {
            HeadFor(Feet);
        }
        else
        {
            // Going under the target while still below it would end at its underside.
            var ahead = Feet + ToTarget.Normalized() * 0.5f;
            // IsRoofed needs over 1 m of height, so with the ledge's 1 m taken off, the check
            // starts with the target over 2 m up, or 1 m after a spring.
            var isUnder = runner.GetFallVelocity() > 0f && Lookout.IsRoofed(ahead, Target.Position.Y - LedgeHeight());
            HeadFor(isUnder ? Feet : Target.Position);
        }
    }

    private float LedgeHeight() => Previous.Kind == RouteStopKind.Spring ? 0f : 1f;

    private bool IsBeingLifted() => Previous.Kind == RouteStopKind.Updraft && next > 0
        && (Previous.Position - Feet).Flat().Length() < 1.5f
        && Feet.Y < Target.Position.Y + 2f
        && (runner.Mover.EnvForce.Y > 1.5f || Feet.Y < Previous.Position.Y + 2f);

    /// <summary>Leans against wind and belts, and slows down so as not to overshoot.</summary>
    private void HeadFor(Vector3 place)
    {
        var way = (place - Feet).Flat();
        var drift = (runner.Mover.EnvForce + runner.Mover.envVelocity).Flat() / RunSpeed;
        // Close in, speed shrinks with distance: 0.2 m away gives 0.4 of full speed.
        if (way.Length() < 0.3f)
        {
            hands.Run((way.Length() < 0.1f ? Vector3.Zero : way * 2f) - drift);
            return;
        }

        var along = way.Normalized();
        // Only sideways drift is countered: at 0.5 of full speed it leaves about 0.87 for going
        // forward. The cap of 0.9 keeps the root real and some headway.
        var across = Vectors.ProjectOnPlane(drift, along).ClampLength(0.9f);
        hands.Run(along * MathF.Sqrt(1f - across.LengthSquared()) - across);
    }
}
