using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Input;

/// <summary>The fingers on the screen. The mouse is finger 0, from its press to the frame of its release.</summary>
public static class Touches
{
    public const int MouseFingerId = 0;

    public static int Count => Device.IsPointerHeld || Device.WasPointerReleased ? 1 : 0;

    private static InputDevice Device => Runtime.Current.Host.Input;

    public static Touch At(int index) => index >= 0 && index < Count
        ? new Touch(MouseFingerId, Device.PointerPosition)
        : throw new ArgumentOutOfRangeException(nameof(index));
}
