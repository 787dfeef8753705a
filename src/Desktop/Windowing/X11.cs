using System.Runtime.InteropServices;

namespace Spirehop.Desktop.Windowing;

/// <summary>What the program must ask of the X server itself, on Linux.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int IsViewable = 2;
    private const int Success = 0;
    private const nint AnyPropertyType = 0;

    // Where a 64-bit system keeps map_state in the window's attributes, and how long those are.
    private const int MapStateOffset = 92;
    private const int AttributesSize = 136;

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

    /// <summary>
    /// The X window that this process has opened, or 0. The window library hands out only its own handle, so the
    /// window is found by the process id that it bears.
    /// </summary>
    public static nint FindOwnWindow()
    {
        var display = CurrentDisplay();
        var pidAtom = display == 0 ? 0 : XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (pidAtom == 0)
        {
            return 0;
        }

        // Other programs' windows may go while they are looked at, and the error would otherwise end this process.
        var before = XSetErrorHandler(&IgnoreError);
        var found = FindWindowOf(display, XDefaultRootWindow(display), pidAtom, Environment.ProcessId);
        _ = XSync(display, 0);
        _ = XSetErrorHandler(before);
        return found;
    }

    /// <summary>
    /// Whether a window can be seen: it is mapped, and so are all that hold it. A window that is minimised, hidden
    /// or on another desktop is unmapped by the window manager.
    /// </summary>
    public static bool IsShown(nint window)
    {
        var display = CurrentDisplay();
        var attributes = stackalloc byte[AttributesSize];
        return display == 0 || window == 0 || XGetWindowAttributes(display, window, attributes) == 0 ||
            *(int*)(attributes + MapStateOffset) == IsViewable;
    }

    private static nint FindWindowOf(nint display, nint window, nint pidAtom, int processId)
    {
        if (ProcessOf(display, window, pidAtom) == processId)
        {
            return window;
        }

        nint found = 0;
        nint* children = null;
        if (XQueryTree(display, window, out _, out _, &children, out var count) != 0)
        {
            for (var i = 0; i < count && found == 0; i++)
            {
                found = FindWindowOf(display, children[i], pidAtom, processId);
            }
        }

        if (children != null)
        {
            _ = XFree(children);
        }

        return found;
    }

    private static long ProcessOf(nint display, nint window, nint pidAtom)
    {
        byte* data = null;
        var status = XGetWindowProperty(display, window, pidAtom, 0, 1, 0, AnyPropertyType,
            out _, out var format, out var items, out _, &data);
        var processId = status == Success && format == 32 && items == 1 && data != null ? *(long*)data : -1;
        if (data != null)
        {
            _ = XFree(data);
        }

        return processId;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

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

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, nint** children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int format, out nuint items, out nuint bytesAfter,
        byte** data);

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [LibraryImport(Library)]
    private static partial int XFree(void* data);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint XSetErrorHandler(nint handler);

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
