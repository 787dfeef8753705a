using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Scenes;

/// <summary>A behaviour or a piece of data on a scene object. The engine calls the hooks that it overrides.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool isAwake;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public sealed override bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Switches the hooks on and off. Routines go on regardless.</summary>
    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal HookProfile Hooks => field ??= HookProfile.Of(GetType());

    internal bool HasStarted { get; set; }

    /// <summary>Routines begun under another value of this have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the first step now and the others in later frames. Nothing runs on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    internal void Wake()
    {
        if (!isAwake && SceneObject.ActiveInHierarchy)
        {
            isAwake = true;
            Call(Hook.Awake);
        }
    }

    internal void SyncEnabled()
    {
        var shouldRun = isAwake && enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Scene.Enrol(this);
        }

        Call(shouldRun ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void NotifyDestroyed()
    {
        if (isAwake)
        {
            Call(Hook.OnDestroy);
        }
    }

    internal void Call(Hook hook, bool argument = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.OnApplicationFocus: OnApplicationFocus(argument); break;
                case Hook.OnApplicationPause: OnApplicationPause(argument); break;
                case Hook.OnDrawGizmos: OnDrawGizmos(); break;
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    /// <summary>Once, when the object is first active. All of an instance wakes before any of it is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before the first update.</summary>
    protected virtual void Start() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Each frame, after updates, routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    /// <summary>Each frame while the debug drawing is shown.</summary>
    protected virtual void OnDrawGizmos() { }
}
