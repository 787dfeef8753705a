using System.Text.RegularExpressions;

namespace Spirehop.Engine.Platform;

/// <summary>Writes log lines to a stream: colour markup as colour on a terminal, and as plain text elsewhere.</summary>
public sealed partial class TextConsole(TextWriter output, bool showsColor) : ILogSink
{
    private const string DefaultColor = "\e[39m";

    /// <summary>Standard output, in colour unless it is redirected or the user has asked for none.</summary>
    public static TextConsole Standard() => new(
        Console.Out,
        !Console.IsOutputRedirected
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR"))
            && Environment.GetEnvironmentVariable("TERM") != "dumb");

    public void Write(LogLevel level, string line)
    {
        var marked = level switch
        {
            LogLevel.Warning => $"<color=#FFC83C>warning:</color> {line}",
            LogLevel.Error => $"<color=#FF5A5A>error:</color> {line}",
            _ => line,
        };

        // Lines quote saves and web replies, whose control characters must not get to drive the terminal.
        output.WriteLine(Render(ControlCharacter().Replace(marked, "?")));
    }

    [GeneratedRegex("<color=#([0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex ColorTag();

    [GeneratedRegex(@"[\p{Cc}-[\t\n\r]]|\r(?!\n)")]
    private static partial Regex ControlCharacter();

    private string Render(string line)
    {
        if (!showsColor)
        {
            return ColorTag().Replace(line, "");
        }

        var open = new Stack<string>();
        var colored = ColorTag().Replace(line, tag =>
        {
            if (tag.Groups[1].Success)
            {
                open.Push($"\e[38;2;{string.Join(';', Convert.FromHexString(tag.Groups[1].Value))}m");
            }
            else
            {
                open.TryPop(out _);
            }

            return open.TryPeek(out var color) ? color : DefaultColor;
        });
        return open.Count > 0 ? colored + DefaultColor : colored;
    }
}
