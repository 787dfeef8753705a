using System.CommandLine;
using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Storage;

namespace Spirehop.Desktop;

/// <summary>
/// Runs a command line so that bad input ends in one clear line and an exit code, not in a stack trace.
/// </summary>
public static class CommandRunner
{
    public const int Failed = 1;
    public const int Misused = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return Misused;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is WindowException or StorageException or ContentException
            or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }
}
