using System.Diagnostics;

namespace Spirehop.Tests.WholeGame.Window;

/// <summary>The real program, in a process of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="folder">Where the program is; by default beside the tests.</param>
    public RunningProgram(string? display, string[] arguments, string? folder = null)
    {
        var program = Path.Combine(folder ?? AppContext.BaseDirectory, "Spirehop.Desktop.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["DISPLAY"] = display },
        })!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The processor time that the program has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void Terminate() => process.Terminate();

    /// <summary>Ends the process at once, as a crash or a pulled plug would, with no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
