/*
 * Once a frame, Read polls Raylib and passes on what changed to the engine's InputDevice: keys,
 * then text, then the mouse. Raylib tells what is down now, so the held keys, the button and the
 * last pointer position are remembered here, and presses, releases and moves come from comparing
 * the two.
 */
using Raylib_cs;
using Spirehop.Engine.Input;

namespace Spirehop.Desktop.Windowing;

/// <summary>Reports the window's keys, text and mouse to the engine.</summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly HashSet<KeyboardKey> held = [];
    private bool isButtonHeld;
    /// <summary>
    /// NaN equals nothing, so the first finite position is always reported.
    /// </summary>
    private Vector2 pointer = new(float.NaN);

    /// <param name="pixels">The size of the picture, which on a dense screen is more than that of the window.</param>
    public void Read(InputDevice device, Vector2 pixels)
    {
        // Raylib keeps only the button's last state, and so loses a click that begins and ends within one frame.
        var wasPressed = OperatingSystem.IsLinux() && X11.IsPressWaiting();
        // Polling empties the event queue, so the X11 check must come before it.
        Raylib.PollInputEvents();
        ReadKeys(device);
        ReadMouse(device, pixels, wasPressed);
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            var isDigit = key is >= Key.Digit0 and <= Key.Digit9;
            // Digit3 becomes Zero + 3. Other keys need the same name in both enums, or Parse
            // throws.
            keys[isDigit ? KeyboardKey.Zero + (key - Key.Digit0) : Enum.Parse<KeyboardKey>(key.ToString())] = key;
        }

        return keys;
    }

    private void ReadKeys(InputDevice device)
    {
        // The queue of presses also holds the taps that are already over.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Keys.TryGetValue(pressed, out var key))
            {
                held.Add(pressed);
                device.Press(key);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            device.Press(Key.Backspace);
        }

        foreach (var key in held)
        {
            if (!Raylib.IsKeyDown(key))
            {
                // Removing from a HashSet does not invalidate its enumerator in modern .NET.
                held.Remove(key);
                device.Release(Keys[key]);
            }
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            // A code point above 65535 does not fit one char and is dropped.
            if (character <= char.MaxValue)
            {
                device.Type((char)character);
            }
        }
    }

    private void ReadMouse(InputDevice device, Vector2 pixels, bool wasPressed)
    {
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Raylib measures from the top, the engine from the bottom: (320, 180) in a 1280x720
        // window becomes (640, 1080) in a 2560x1440 picture.
        var position = new Vector2(share.X, 1 - share.Y) * pixels;
        // A window of zero size divides to NaN or infinity, which is skipped.
        if (position != pointer && float.IsFinite(position.X + position.Y))
        {
            device.MovePointer(pointer = position);
        }

        if (wasPressed)
        {
            // Releasing first makes a new press count even if the button was held; line-up with
            // the real state follows below, which ends a short click.
            ReportButton(device, false);
            ReportButton(device, true);
        }

        ReportButton(device, Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
        {
            device.TurnWheel(notches);
        }
    }

    private void ReportButton(InputDevice device, bool isHeld)
    {
        if (isHeld && !isButtonHeld)
        {
            device.PressPointer();
        }
        else if (!isHeld && isButtonHeld)
        {
            device.ReleasePointer();
        }

        isButtonHeld = isHeld;
    }
}
