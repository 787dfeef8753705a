using Spirehop.Game.Datas.Course;
using Spirehop.Game.Map.Stages;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Piloting;

/// <summary>Plays the course by its routes with a player's means alone: the move keys, jump, and the mouse.</summary>
public sealed class Autopilot
{
    private const int MostRetries = 6;
    private const float Patience = 25f;

    private readonly TestGame game;
    private readonly Hands hands;
    private readonly PopupCloser popups;
    private readonly Lookout lookout = new();

    internal Autopilot(TestGame game)
    {
        this.game = game;
        hands = new Hands(game);
        popups = new PopupCloser(game);
    }

    private ListWorldDataVask Mode => game.Course.playingMode;

    /// <summary>Plays until a stage, counted from 1, is reached. A popup that this brings is left open.</summary>
    public void RunToStage(int number)
    {
        while (game.StageNumber < number)
        {
            ClearStage();
        }
    }

    /// <summary>Plays the standing stage until a later one is reached, or the end of the mode's last.</summary>
    /// <exception cref="AutopilotException">It took too many tries.</exception>
    public StageResult ClearStage()
    {
        var (number, began) = (game.StageNumber, Time.Now);
        var stage = Mode.GetStage(number - 1);
        List<string> failures = [];
        var isCleared = false;
        while (!isCleared)
        {
            var tried = game.StageNumber;
            if (TryStage() is { } failure)
            {
                failures.Add(failure);
            }
            else
            {
                isCleared = game.StageNumber > number || (tried == number && number == Mode.GetTotalStage());
            }

            if (failures.Count > MostRetries)
            {
                var reasons = string.Join("; ", failures.Distinct());
                throw new AutopilotException($"{stage.AssetName} was not cleared: {reasons}");
            }
        }

        return new StageResult(stage, Time.Now - began, failures);
    }

    /// <summary>Climbs from the standing checkpoint until the next one, a death, a popup or the time limit.</summary>
    public void ClimbFor(float seconds)
    {
        var (standingID, end) = (Mode.StandingLandID, Time.RealNow + seconds);
        var climber = NewClimber(StandingStage(standingID));
        while (Mode.StandingLandID == standingID && Time.RealNow < end
            && game.Runner.IsAlive && !popups.IsBlocked && !game.Course.IsLoading)
        {
            Climb(climber);
        }

        hands.LetGo();
    }

    /// <summary>Runs straight to a place on level ground, or until something else holds.</summary>
    public void WalkTo(Vector3 place, Func<bool>? until = null)
    {
        game.RunUntil(Walk, what: $"the runner came to {place}");
        hands.LetGo();
        game.Step();

        bool Walk()
        {
            var way = (place - game.Runner.Transform.Position).Flat();
            hands.Look(way);
            hands.Run(way);
            return way.Length() < 0.3f || until?.Invoke() == true;
        }
    }

    /// <summary>Closes whatever is open, taking nothing that it offers.</summary>
    public void ClosePopups()
    {
        hands.LetGo();
        game.Step(2);
        popups.Tidy();
        game.RunUntilInControl();
    }

    private StageVask StandingStage(string standingID) =>
        game.Course.GetStage(standingID) ?? throw new InvalidOperationException("The climb began where no stage stands.");

    /// <summary>One try from the standing checkpoint: what went wrong, or null.</summary>
    private string? TryStage()
    {
        ClosePopups();
        var (number, standingID) = (game.StageNumber, Mode.StandingLandID);
        var stage = StandingStage(standingID);
        var climber = NewClimber(stage);
        var lastFooting = game.Runner.Transform.Position;
        while (Mode.StandingLandID == standingID && game.Runner.IsAlive && climber.IdleTime < Patience)
        {
            if (popups.IsBlocked || game.Course.IsLoading)
            {
                ClosePopups();
                continue;
            }

            if (climber.IsAtEnd && number == Mode.GetTotalStage())
            {
                return null;
            }

            Climb(climber);
            lastFooting = game.Runner.IsGrounded && game.Runner.IsAlive ? game.Runner.Transform.Position : lastFooting;
        }

        hands.LetGo();
        if (game.StageNumber > number)
        {
            return null;
        }

        var what = !game.Runner.IsAlive ? "died" : game.StageNumber < number ? "fell back" : "was stuck";
        var where = stage.Transform.InverseTransformPoint(lastFooting);
        Recover(standingID);
        return FormattableString.Invariant(
            $"{what} on the way to {climber.Target.Name}, last standing at [{where.X:0}, {where.Y:0}, {where.Z:0}]");
    }

    private Climber NewClimber(StageVask stage)
    {
        var next = game.Course.Stages.SkipWhile(each => each != stage).ElementAtOrDefault(1);
        return new Climber(game.Runner, hands, lookout, Waypoint.Along(stage, next));
    }

    private void Climb(Climber climber)
    {
        lookout.Watch(game.Course.Stages);
        climber.Step();
        game.Step();
    }

    /// <summary>Gets back to a checkpoint. For one who is stuck, the only way there is down.</summary>
    private void Recover(string standingID)
    {
        for (var frame = 0; game.Runner.IsAlive && Mode.StandingLandID == standingID; frame++)
        {
            var seconds = frame * game.Options.FrameTime;
            if (seconds > Patience * 2f)
            {
                throw new AutopilotException($"the runner is stranded at {game.Runner.Transform.Position}");
            }

            if (popups.IsBlocked)
            {
                ClosePopups();
            }

            // Off the side first, and another way every six seconds in case a fence is there.
            hands.Run(Rotations.Yaw(90f + (int)(seconds / 6f) * 110f).Rotate(Vectors.Forward));
            hands.Jump();
            game.Step();
        }

        hands.LetGo();
        if (!game.Runner.IsAlive)
        {
            game.RunUntil(() => popups.IsBlocked, what: "the death screen opened");
        }
    }
}
