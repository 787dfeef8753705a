using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Input;

/// <summary>The keys as the game sees them: none while a text field or the like has taken them.</summary>
public static class Keyboard
{
    /// <summary>The movement axes, each -1, 0 or 1, from WASD and the arrows.</summary>
    public static Vector2 Axes => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    private static InputDevice Device => Runtime.Current.Host.Input;

    public static bool IsHeld(Key key) => Device.KeyboardCaptor is null && Device.IsHeld(key);

    /// <summary>The key went down this frame.</summary>
    public static bool WasPressed(Key key) => Device.KeyboardCaptor is null && Device.WasPressed(key);

    /// <summary>A key went down this frame while another was held.</summary>
    public static bool WasChordPressed(Key held, Key pressed) => IsHeld(held) && WasPressed(pressed);

    private static int Either(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1 : 0;
}
