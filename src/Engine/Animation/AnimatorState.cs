namespace Spirehop.Engine.Animation;

/// <summary>One thing that an animator can be doing: what it plays, and how it is entered and left.</summary>
[Authored]
public sealed class AnimatorState
{
    public string Name { get; set; } = "";

    /// <summary>What must all hold to enter. Without conditions only another's <see cref="Then"/> leads here.</summary>
    public List<Condition> When { get; set; } = [];

    /// <summary>The states in which the conditions are tested; all of them when empty.</summary>
    public List<string> From { get; set; } = [];

    /// <summary>The state that follows when the clip has played once.</summary>
    public string? Then { get; set; }

    /// <summary>The seconds over which the pose before melts into this state's.</summary>
    public float Fade { get; set; } = 0.15f;

    /// <summary>The clip of a state that is no blend. With neither, the state shows the rest pose.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The parameter that chooses among <see cref="Clips"/>.</summary>
    public string? BlendBy { get; set; }

    /// <summary>The clips of a blend, spread evenly over <see cref="Range"/>.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The values of the parameter at which the first and the last clip play alone.</summary>
    public Vector2 Range { get; set; } = new(0, 1);

    /// <summary>A parameter that multiplies the state's speed. A negative one plays it backwards.</summary>
    public string? SpeedBy { get; set; }

    public List<StateHook> Hooks { get; set; } = [];
}
