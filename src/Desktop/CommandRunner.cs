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
        if ((FindMisuse(command, parsed) ?? parsed.Errors.FirstOrDefault()?.Message) is { } complaint)
        {
            Console.Error.WriteLine($"{complaint} See --help.");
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

    // The parser takes a repeated option's last value, or its first where the last has none, and takes the name of
    // another option as a value: "--data-dir --gizmos" would make a folder called "--gizmos".
    private static string? FindMisuse(Command command, ParseResult parsed)
    {
        foreach (var option in command.Options)
        {
            if (parsed.GetResult(option) is not { Implicit: false } given)
            {
                continue;
            }

            if (given.IdentifierTokenCount > 1)
            {
                return $"{option.Name} is given {given.IdentifierTokenCount} times; give it once.";
            }

            if (given.Tokens.FirstOrDefault(token => IsOptionName(command, token.Value)) is { } stray)
            {
                return $"{option.Name} wants a value, not the option {stray.Value}.";
            }
        }

        return null;
    }

    private static bool IsOptionName(Command command, string text) =>
        command.Options.Any(option => option.Name == text || option.Aliases.Contains(text));
}
