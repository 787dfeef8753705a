namespace Spirehop.Engine.Animation;

/// <summary>A state that is ready to be played.</summary>
internal sealed class StateNode
{
    private readonly (int Parameter, bool IsTrigger, Condition Test)[] conditions;
    private readonly bool needsTrigger;
    private readonly BoundClip[] clips;
    private readonly int blendParameter;
    private readonly int speedParameter;

    public StateNode(AnimatorState state, AnimatorController controller, List<string> joints)
    {
        State = state;
        conditions =
        [
            .. state.When.Select(test =>
                (controller.IndexOf(test.Parameter), controller.Triggers.Contains(test.Parameter), test)),
        ];
        needsTrigger = conditions.Any(condition => condition.IsTrigger);
        var played = state.BlendBy is null ? [state.Clip ?? new AnimationClip()] : state.Clips;
        clips = [.. played.Select(clip => new BoundClip(clip, joints))];
        blendParameter = controller.IndexOf(state.BlendBy);
        speedParameter = controller.IndexOf(state.SpeedBy);
        Next = controller.States.FindIndex(other => other.Name == state.Then);
    }

    public AnimatorState State { get; }

    /// <summary>The index of the state that follows this one, or -1.</summary>
    public int Next { get; }

    /// <summary>Tests the conditions, and uses up their triggers when all of them hold.</summary>
    public bool TryEnter(StateNode current, float[] parameters)
    {
        // Only a trigger restarts a state: a comparison that stays true would pin it to its first frame.
        if (conditions.Length == 0 || (current == this && !needsTrigger))
        {
            return false;
        }

        foreach (var (parameter, _, test) in conditions)
        {
            if (!test.HoldsFor(parameters[parameter]))
            {
                return false;
            }
        }

        if (State.From.Count > 0 && !State.From.Contains(current.State.Name))
        {
            return false;
        }

        foreach (var (parameter, isTrigger, _) in conditions)
        {
            if (isTrigger)
            {
                parameters[parameter] = 0;
            }
        }

        return true;
    }

    public float Speed(float[] parameters) => speedParameter < 0 ? 1 : parameters[speedParameter];

    /// <summary>The clip with the most weight. It alone raises events and says when the state is over.</summary>
    public AnimationClip LeadingClip(float[] parameters) => clips[Scalar.RoundToInt(BlendPlace(parameters))].Clip;

    /// <summary>Adds the pose at a time to <paramref name="pose"/>. Each clip of a blend keeps its own pace.</summary>
    public void AddPose(float seconds, float[] parameters, Span<float> pose)
    {
        var place = BlendPlace(parameters);
        for (var i = 0; i < clips.Length; i++)
        {
            var weight = 1 - MathF.Abs(place - i);
            if (weight > 0.001f)
            {
                clips[i].AddPose(seconds, weight, pose);
            }
        }
    }

    private float BlendPlace(float[] parameters) => blendParameter < 0
        ? 0
        : Scalar.Clamp01((parameters[blendParameter] - State.Range.X) / (State.Range.Y - State.Range.X))
            * (clips.Length - 1);
}
