using System.Runtime.InteropServices;

namespace Spirehop.Desktop.Windowing;

/// <summary>What the program must ask of the X server itself, on Linux.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    // The connection is left open: a server whose last client leaves resets, and refuses the window that comes next.
    private static readonly Lazy<bool> IsConnected =
        new(() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0);

    public static bool HasDisplay() => IsConnected.Value;

    /// <summary>Whether a press of the left button waits among the window's events. It is left there.</summary>
    public static bool IsPressWaiting()
    {
        var isWaiting = false;
        var display = CurrentDisplay();
        if (display != 0)
        {
            var unused = stackalloc nint[24];
            _ = XCheckIfEvent(display, unused, &NotePress, &isWaiting);
        }

        return isWaiting;
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* next, bool* isWaiting)
    {
        *isWaiting |= next->Type == ButtonPress && next->Button == LeftButton;
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(
        nint display, nint* taken, delegate* unmanaged<nint, ButtonEvent*, bool*, int> takes, bool* argument);

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    /// <summary>The two fields of an event that matter here, where a 64-bit system has them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(84)] public readonly int Button;
    }
}
