namespace Spirehop.Engine.Animation;

/// <summary>An animator's parameters and states. Each frame it enters the first whose conditions hold.</summary>
public sealed class AnimatorController : Record, ISelfChecking
{
    /// <summary>The names of the parameters that hold a number, whole or not.</summary>
    [Authored]
    public List<string> Numbers { get; set; } = [];

    /// <summary>The names of the parameters that stay set until entering a state uses them up.</summary>
    [Authored]
    public List<string> Triggers { get; set; } = [];

    [Authored]
    public List<AnimatorState> States { get; set; } = [];

    /// <summary>The state to begin in, if not the first.</summary>
    [Authored]
    public string? Start { get; set; }

    internal StateGraph Graph => field ??= new StateGraph(this);

    public string? FindProblem() => !States.Exists(state => Start is null || state.Name == Start)
        ? "a controller needs a state to start in"
        : States.Select(state => FindProblem(state) is { } problem ? $"the state '{state.Name}' {problem}" : null)
            .FirstOrDefault(problem => problem is not null);

    /// <summary>The place of a parameter among the numbers and then the triggers; -1 when there is none.</summary>
    internal int IndexOf(string? parameter) => Numbers.Concat(Triggers).ToList().IndexOf(parameter!);

    private string? FindProblem(AnimatorState state)
    {
        if (States.Count(other => other.Name == state.Name) > 1)
        {
            return "is there twice";
        }

        var parameters = state.When.Select(test => test.Parameter).Append(state.BlendBy).Append(state.SpeedBy);
        if (parameters.FirstOrDefault(name => name is not null && IndexOf(name) < 0) is { } parameter)
        {
            return $"uses the unknown parameter '{parameter}'";
        }

        if (state.From.Append(state.Then).OfType<string>().Except(States.Select(other => other.Name)).FirstOrDefault()
            is { } missing)
        {
            return $"names the unknown state '{missing}'";
        }

        var isSound = state.BlendBy is null
            ? state.Clips.Count == 0
            : state is { Clip: null, Clips.Count: > 1 } && state.Range.X < state.Range.Y;
        return isSound ? null : "needs either a clip, or blendBy with two or more clips and a rising range";
    }
}
