using Spirehop.Engine.Audio;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Navigation;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Platform;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace Spirehop.Engine.Hosting;

/// <summary>One running world: its systems, and the order in which a frame steps them. One runs at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private bool windowHasFocus = true;

    public Runtime(Host host)
    {
        current = this;
        Host = host;
        Audio = new AudioSystem(host);
        Web = new WebSystem(host.Web);
        Routines = new RoutineScheduler(Clock);
        UI = new UISystem(host.Input);
        Content = new ContentLibrary(host.Content);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }

    public ApplicationSettings Settings { get; } = new();

    public AudioSystem Audio { get; }

    internal WebSystem Web { get; }

    public GameClock Clock { get; } = new();

    public SceneGraph Scene { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public RoutineScheduler Routines { get; }

    public TweenRunner Tweens { get; } = new();

    public RenderSystem Graphics { get; } = new();

    public UISystem UI { get; }

    public ContentLibrary Content { get; }

    public NavigationSystem Navigation { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end. The program stops after the frame that asked.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Puts a scene into the world. Its objects wake now, and start in the next frame.</summary>
    public SceneObject LoadScene(string path) => Scenes.Scene.Instantiate(Content.Load<SceneObject>(path));

    /// <summary>Steps the world by the real seconds since the last frame.</summary>
    public void Frame(float elapsed)
    {
        Clock.Advance(elapsed);
        Host.Input.BeginFrame();
        UI.Events.Update();
        Web.Update();

        Scene.StartNewComponents();
        while (Clock.TakeFixedStep())
        {
            Scene.Broadcast(Hook.FixedUpdate);
            Physics.Step(GameClock.FixedDelta);
        }

        Scene.Broadcast(Hook.Update);
        Routines.Update();
        Tweens.Step();
        Navigation.Update(Time.Delta);

        // What was made during this frame starts now, so that it is never drawn in its authored state.
        Scene.StartNewComponents();
        Scene.Broadcast(Hook.LateUpdate);
        Graphics.UpdateCameras();

        Scene.DestroyDoomed();
        UI.LayOut();
        Audio.Update();
    }

    /// <summary>Reports the window's focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        windowHasFocus = hasFocus;
        SyncFocus();
    }

    /// <summary>While something outside the game covers it, the game has no focus and its time stands still.</summary>
    public void SetCovered(bool isCovered)
    {
        Clock.IsSuspended = isCovered;
        SyncFocus();
    }

    /// <summary>Tells the components that the application was put away, or brought back.</summary>
    public void SetPaused(bool isPaused) => Scene.Broadcast(Hook.OnApplicationPause, isPaused);

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Asks the components for their debug drawing.</summary>
    public void DrawGizmos() => Scene.Broadcast(Hook.OnDrawGizmos);

    public void Dispose()
    {
        Host.Services.Dispose();
        if (current == this)
        {
            current = null;
        }
    }

    private void SyncFocus()
    {
        var hasFocus = windowHasFocus && !Clock.IsSuspended;
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Scene.Broadcast(Hook.OnApplicationFocus, hasFocus);
        }
    }
}
