using System.Runtime.InteropServices;

namespace Spirehop.Desktop.Rendering;

/// <summary>The few calls of OpenGL 1.0 that Raylib does not pass on.</summary>
internal static unsafe class OpenGl
{
    private const int Texture2D = 0x0DE1;
    private const int TextureCompareMode = 0x884C;
    private const int CompareToReference = 0x884E;
    private const int DepthBufferBit = 0x0100;
    private const int RendererName = 0x1F01;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll" :
        OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "GDI Generic"];

    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<int, void> ClearCall = (delegate* unmanaged<int, void>)Find("glClear");

    private static readonly delegate* unmanaged<double, void> ClearDepthToCall =
        (delegate* unmanaged<double, void>)Find("glClearDepth");

    /// <summary>Starts the work that has been asked for so far, without waiting for it.</summary>
    public static void Flush() => FlushCall();

    /// <summary>Clears the bound framebuffer's depths and leaves its colours as they are.</summary>
    public static void ClearDepth() => ClearCall(DepthBufferBit);

    /// <summary>Sets the bound framebuffer's depths, within the scissor if it is on, to the nearest there is.</summary>
    public static void ClearDepthToNearest()
    {
        ClearDepthToCall(0);
        ClearCall(DepthBufferBit);
        ClearDepthToCall(1);
    }

    /// <summary>Makes the bound depth texture answer with a smoothed comparison in place of a depth.</summary>
    public static void CompareDepths() => ((delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"))(
        Texture2D, TextureCompareMode, CompareToReference);

    /// <summary>Whether the pictures are drawn by this machine's processors, not by a graphics card.</summary>
    public static bool IsSoftware()
    {
        var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(RendererName)) ?? "";
        return SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
