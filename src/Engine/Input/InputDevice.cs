namespace Spirehop.Engine.Input;

/// <summary>The keyboard and mouse. The host reports what happens; the state changes as a frame begins.</summary>
public sealed class InputDevice
{
    private readonly Queue<Report> reports = new();
    private readonly List<char> typed = [];
    private ulong heldKeys;
    private ulong pressedKeys;

    private enum Kind { KeyDown, KeyUp, Text, PointerMove, PointerDown, PointerUp, Wheel }

    /// <summary>Who has taken the keys, such as a text field. While anyone has, the game sees none.</summary>
    public object? KeyboardCaptor { get; set; }

    /// <summary>The characters typed this frame.</summary>
    public IReadOnlyList<char> Typed => typed;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>Notches turned this frame; positive y is away from the user.</summary>
    public Vector2 Wheel { get; private set; }

    public bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    public void Press(Key key) => reports.Enqueue(new Report(Kind.KeyDown, key));

    public void Release(Key key) => reports.Enqueue(new Report(Kind.KeyUp, key));

    public void Type(char character) => reports.Enqueue(new Report(Kind.Text, Character: character));

    public void MovePointer(Vector2 position) => reports.Enqueue(new Report(Kind.PointerMove, Vector: position));

    public void PressPointer() => reports.Enqueue(new Report(Kind.PointerDown));

    public void ReleasePointer() => reports.Enqueue(new Report(Kind.PointerUp));

    public void TurnWheel(Vector2 notches) => reports.Enqueue(new Report(Kind.Wheel, Vector: notches));

    internal void BeginFrame()
    {
        pressedKeys = 0;
        typed.Clear();
        (WasPointerPressed, WasPointerReleased, Wheel) = (false, false, Vector2.Zero);

        // What follows a press or a release waits a frame, so that even the quickest click is seen where it was made.
        while (!WasPointerPressed && !WasPointerReleased && reports.TryDequeue(out var report))
        {
            Apply(report);
        }
    }

    private static ulong Bit(Key key) => 1ul << (int)key;

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.KeyDown:
                pressedKeys |= Bit(report.Key);
                heldKeys |= Bit(report.Key);
                break;
            case Kind.KeyUp:
                heldKeys &= ~Bit(report.Key);
                break;
            case Kind.Text:
                typed.Add(report.Character);
                break;
            case Kind.PointerMove:
                PointerPosition = report.Vector;
                break;
            case Kind.PointerDown:
                (WasPointerPressed, IsPointerHeld) = (!IsPointerHeld, true);
                break;
            case Kind.PointerUp:
                (WasPointerReleased, IsPointerHeld) = (IsPointerHeld, false);
                break;
            case Kind.Wheel:
                Wheel += report.Vector;
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind, Key Key = default, char Character = default, Vector2 Vector = default);
}
