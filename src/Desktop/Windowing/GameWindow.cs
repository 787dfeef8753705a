using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Spirehop.Desktop.Rendering;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Platform;

namespace Spirehop.Desktop.Windowing;

/// <summary>The one window: it shows a runtime, and tells it of the keys, the mouse, its size and its focus.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly FrameRenderer renderer;
    private readonly InputReader input = new();
    private readonly PictureHold hold;
    private readonly nint ownWindow;
    private bool isHidden;

    /// <param name="waitsForScreen">Whether a picture is held back until the screen is ready for it.</param>
    /// <exception cref="WindowException">There is no display, or its driver cannot draw the game.</exception>
    public GameWindow(WindowSize size, bool waitsForScreen = true)
    {
        if (!HasDisplay)
        {
            throw new WindowException("There is no display to open a window on. Is DISPLAY set?");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&StopIfThereIsNoWindow);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow |
            ConfigFlags.AlwaysRunWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(size.Width, size.Height, Application.ProductName);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        Raylib.SetExitKey(KeyboardKey.Null);
        ownWindow = OperatingSystem.IsLinux() ? X11.FindOwnWindow() : 0;
        renderer = new FrameRenderer();
        hold = new PictureHold(OpenGl.IsSoftware(), Raylib.SwapScreenBuffer);
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || X11.HasDisplay();

    public bool ShowsGizmos { get; init; }

    /// <summary>The player has asked to close it.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    private static Vector2 Pixels =>
        Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public void SetIcon(Sprite sprite)
    {
        var bitmap = sprite.Paint(1);
        fixed (Pixel* pixels = bitmap.Pixels)
        {
            Raylib.SetWindowIcon(ImageOf(pixels, bitmap.Width, bitmap.Height));
        }
    }

    /// <summary>Tells a host of the screen that it is shown on.</summary>
    public void Describe(Host host)
    {
        var refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        host.RefreshRate = refreshRate > 0 ? refreshRate : host.RefreshRate;
        host.DisplaySize = Pixels;
    }

    /// <summary>Passes on all that has happened to the window since the last call.</summary>
    public void ReportTo(Runtime runtime)
    {
        input.Read(runtime.Host.Input, Pixels);
        runtime.SetFocus(Raylib.IsWindowFocused());

        // A window that cannot be seen is not drawn: the drawing would take all the cores for nothing.
        if (IsOutOfSight() != isHidden)
        {
            isHidden = !isHidden;
            runtime.SetPaused(isHidden);
        }

        if (!isHidden)
        {
            runtime.Host.DisplaySize = Pixels;
        }
    }

    /// <summary>
    /// Draws the runtime as it is now, and puts that on the screen, or holds it back until the next frame's gathering
    /// is done (see <see cref="PictureHold"/>).
    /// </summary>
    public void Show(Runtime runtime)
    {
        if (isHidden)
        {
            hold.Release();
            return;
        }

        PrepareDrawing(runtime);
        renderer.Prepare(runtime);
        hold.Release();
        renderer.Finish(runtime);

        // The card starts on the picture now, while this thread goes on to the next frame.
        OpenGl.Flush();
        hold.Finished(renderer.IsWorldShown);
    }

    /// <summary>Puts a picture that is held back on the screen now, as when there is time to spare before the next.</summary>
    public void ShowHeldPicture() => hold.Release();

    /// <summary>Shows the UI without the world behind it.</summary>
    public void ShowScreensOnly(Runtime runtime)
    {
        hold.Release();
        renderer.DrawScreensOnly(runtime);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the runtime as it is now into a PNG file.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SavePicture(Runtime runtime, string path)
    {
        hold.Release();
        PrepareDrawing(runtime);
        renderer.Draw(runtime);
        var (width, height) = ((int)Pixels.X, (int)Pixels.Y);
        var image = ImageOf(Rlgl.ReadScreenPixels(width, height), width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool wasSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!wasSaved)
        {
            throw new IOException($"The picture could not be saved as {path}.");
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static Image ImageOf(void* pixels, int width, int height) =>
        new() { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    // Raylib only warns when it gets no window, and then crashes. No exception can be thrown through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StopIfThereIsNoWindow(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("The window could not be opened: the display must offer OpenGL 3.3.");
            Environment.Exit(1);
        }
    }

    private bool IsOutOfSight() =>
        Raylib.IsWindowMinimized() || (OperatingSystem.IsLinux() && !X11.IsShown(ownWindow));

    private void PrepareDrawing(Runtime runtime)
    {
        runtime.Graphics.GizmoLines.Clear();
        if (ShowsGizmos)
        {
            runtime.DrawGizmos();
        }
    }
}
