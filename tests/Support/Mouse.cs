using Spirehop.Engine.Hosting;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace Spirehop.Testing;

/// <summary>Works the UI as a player does, through the input device. Each call steps the world.</summary>
public sealed class Mouse(TestWorld world)
{
    private InputDevice Input => world.Input;

    /// <summary>The middle of a rectangle on the screen.</summary>
    public static Vector2 PointOf(Component target)
    {
        Canvas.LayOutAll();
        return ((RectTransform)target.Transform).ScreenRect.Center;
    }

    /// <summary>Whether a press in the middle of a rectangle would land on it or on something of its own.</summary>
    public bool CanReach(Component target) => FindObstacle(target) is null;

    /// <summary>The one shown control whose path ends so, such as "Close" or "SettingGUIVask/Panel/Close".</summary>
    public Control Find(string name)
    {
        var found = Scene.FindAll<Control>()
            .Where(control => $"/{control.SceneObject.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            .ToList();
        var candidates = found.Count > 1 ? found.FindAll(CanReach) : found;
        return candidates is [var only]
            ? only
            : throw new InvalidOperationException(
                $"{found.Count} shown controls are named \"{name}\", and {candidates.Count} of them can be reached.");
    }

    public void Click(string name) => Click(Find(name));

    /// <exception cref="InvalidOperationException">It is hidden, off the screen or covered.</exception>
    public void Click(Component target)
    {
        Press(target);
        Release();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <inheritdoc cref="Click(Component)"/>
    public void Press(Component target) => Press(FindObstacle(target) is { } obstacle
        ? throw new InvalidOperationException($"{target.SceneObject.Path} cannot be pressed: it is {obstacle}.")
        : PointOf(target));

    public void Press(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
        world.Step();
    }

    public void Release()
    {
        Input.ReleasePointer();
        world.Step();
    }

    /// <summary>Moves at an even speed, in one frame unless told how long to take.</summary>
    public void MoveTo(Vector2 point, float seconds = 0f)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, Scalar.RoundToInt(seconds / world.Options.FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            world.Step();
        }
    }

    /// <summary>Presses, moves by some pixels and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, float seconds = 0.2f)
    {
        Press(from);
        MoveTo(from + by, seconds);
        Release();
    }

    /// <summary>Positive notches turn the wheel away from the user.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(new Vector2(0f, notches));
        world.Step();
    }

    private static string? FindObstacle(Component target)
    {
        if (!target.SceneObject.ActiveInHierarchy)
        {
            return "hidden";
        }

        var point = PointOf(target);
        if (!new Rect(Vector2.Zero, Display.Size).Contains(point))
        {
            return "off the screen";
        }

        return EventSystem.Current.Raycast(point) switch
        {
            null => "not taking the pointer",
            var hit when hit.Transform.IsInside(target.Transform) => null,
            var hit => $"covered by {hit.SceneObject.Path}",
        };
    }
}
