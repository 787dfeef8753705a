namespace Spirehop.Engine.Animation;

/// <summary>A controller with every name turned into an index, worked out once for all its animators.</summary>
internal sealed class StateGraph
{
    public StateGraph(AnimatorController controller)
    {
        States = [.. controller.States.Select(state => new StateNode(state, controller, Joints))];
        Start = Array.Find(States, node => node.State.Name == controller.Start) ?? States[0];
    }

    /// <summary>The name of each joint that some clip moves, in the order of a pose.</summary>
    public List<string> Joints { get; } = [];

    public StateNode[] States { get; }

    public StateNode Start { get; }

    /// <summary>The state that the parameters ask for, if any.</summary>
    public StateNode? Choose(StateNode current, float[] parameters)
    {
        foreach (var state in States)
        {
            if (state.TryEnter(current, parameters))
            {
                return state;
            }
        }

        return null;
    }
}
