using System.Diagnostics;

namespace Spirehop.Tests.WholeGame.Window;

internal static class ProcessExtensions
{
    /// <summary>Asks a process to end, as a system that shuts down would, and waits until it has.</summary>
    public static void Terminate(this Process process)
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        process.WaitForExit();
    }
}
