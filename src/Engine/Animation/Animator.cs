using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;

namespace Spirehop.Engine.Animation;

/// <summary>
/// Plays a controller's states on the joints below its object. It keeps its state and parameters while disabled.
/// </summary>
// Animation is the first thing to happen after the updates, so that other late updates may correct the pose.
[UpdateOrder(int.MinValue)]
public sealed class Animator : Component
{
    private List<MeshRenderer> renderers = [];
    private Rig? rig;
    private StateNode? state;
    private float stateSeconds;
    private float fadeSecondsLeft;
    private bool hasPosed;

    [Authored]
    public AnimatorController Controller { get; set; }

    /// <summary>Multiplies the pace of the clips and of the fades between them.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Plays on real time, and so also while the game is paused.</summary>
    [Authored]
    public bool Unscaled { get; set; }

    /// <summary>Leaves the joints alone while none of the figure is in sight. States and events go on.</summary>
    [Authored]
    public bool PoseOnlyInSight { get; set; }

    public bool IsInSight => renderers.Exists(static renderer => renderer.IsInSight);

    public string StateName => (state ?? Controller.Graph.Start).State.Name;

    private float[] Parameters => field ??= new float[Controller.Numbers.Count + Controller.Triggers.Count];

    /// <summary>The id by which a parameter is set. Ask once, and keep it.</summary>
    public int ParameterId(string name) => Controller.IndexOf(name) is >= 0 and var id
        ? id
        : throw new ArgumentException($"{this} has no parameter '{name}'.", nameof(name));

    public float GetNumber(int id) => Parameters[id];

    public void SetNumber(int id, float value) => Parameters[id] = value;

    public void SetTrigger(int id) => Parameters[id] = 1;

    public void SetTrigger(string name) => SetTrigger(ParameterId(name));

    public void ResetTrigger(int id) => Parameters[id] = 0;

    protected override void Awake()
    {
        renderers = SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true);
        rig = new Rig(SceneObject, Controller.Graph.Joints);
    }

    protected override void OnEnable() => hasPosed = false;

    protected override void LateUpdate()
    {
        // Waking has already reported a missing joint.
        if (rig is null)
        {
            return;
        }

        var current = Step(Speed * (Unscaled ? Time.RealDelta : Time.Delta));
        if (PoseOnlyInSight && hasPosed && !IsInSight)
        {
            return;
        }

        var fade = fadeSecondsLeft > 0 ? Ease.OutSine.Evaluate(1 - fadeSecondsLeft / current.State.Fade) : 1;
        rig.Show(current, stateSeconds, Parameters, fade);
        hasPosed = true;
    }

    private StateNode Step(float delta)
    {
        var graph = Controller.Graph;
        var current = state ?? Enter(graph.Start);
        if (graph.Choose(current, Parameters) is { } chosen)
        {
            current = Enter(chosen);
        }
        else if (current.Next >= 0 && stateSeconds >= current.LeadingClip(Parameters).Seconds)
        {
            current = Enter(graph.States[current.Next]);
        }

        var before = stateSeconds;
        stateSeconds += delta * current.Speed(Parameters);
        fadeSecondsLeft -= delta;
        RaiseEvents(current.LeadingClip(Parameters), MathF.Min(before, stateSeconds), MathF.Max(before, stateSeconds));
        return current;
    }

    private StateNode Enter(StateNode next)
    {
        if (state is not null)
        {
            foreach (var hook in state.State.Hooks)
            {
                hook.OnStateExit(this);
            }
        }

        state = next;
        stateSeconds = 0;

        // A figure that has just appeared has no pose that anyone saw, and so none to fade from.
        fadeSecondsLeft = hasPosed ? next.State.Fade : 0;
        rig?.HoldPose();
        foreach (var hook in next.State.Hooks)
        {
            hook.OnStateEnter(this);
        }

        return next;
    }

    private void RaiseEvents(AnimationClip clip, float fromSeconds, float toSeconds)
    {
        var from = fromSeconds / clip.Seconds;
        var to = toSeconds / clip.Seconds;
        foreach (var (name, time) in clip.Events)
        {
            var due = clip.Loop ? time + MathF.Ceiling(from - time) : time;
            if (from <= due && due < to)
            {
                Raise(name);
            }
        }
    }

    private void Raise(string name)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            (SceneObject.Components[i] as IAnimationEventListener)?.OnAnimationEvent(name);
        }
    }
}
