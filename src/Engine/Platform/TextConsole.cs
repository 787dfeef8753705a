using System.Text.RegularExpressions;

namespace Spirehop.Engine.Platform;

/// <summary>
/// Writes log lines to streams: colour markup as colour on a terminal, and as plain text elsewhere. Warnings and
/// errors may go to a stream of their own, so that a script or a user can tell them from the game's ordinary lines.
/// </summary>
public sealed partial class TextConsole(TextWriter output, bool showsColor, TextWriter? errors = null,
    bool errorsShowColor = false) : ILogSink
{
    private const string DefaultColor = "\e[39m";

    /// <summary>
    /// Ordinary lines to standard output, warnings and errors to standard error; each in colour unless it is
    /// redirected or the user has asked for none.
    /// </summary>
    public static TextConsole Standard()
    {
        var mayShowColor = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR"))
            && Environment.GetEnvironmentVariable("TERM") != "dumb";
        return new TextConsole(
            Console.Out, mayShowColor && !Console.IsOutputRedirected,
            Console.Error, mayShowColor && !Console.IsErrorRedirected);
    }

    public void Write(LogLevel level, string line)
    {
        var marked = level switch
        {
            LogLevel.Warning => $"<color=#FFC83C>warning:</color> {line}",
            LogLevel.Error => $"<color=#FF5A5A>error:</color> {line}",
            _ => line,
        };

        var isTrouble = (level is LogLevel.Warning or LogLevel.Error) && errors is not null;

        // Lines quote saves and web replies, whose control characters must not get to drive the terminal.
        var safe = ControlCharacter().Replace(marked, "?");
        (isTrouble ? errors! : output).WriteLine(Render(safe, isTrouble ? errorsShowColor : showsColor));
    }

    [GeneratedRegex("<color=#([0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex ColorTag();

    [GeneratedRegex(@"[\p{Cc}-[\t\n\r]]|\r(?!\n)")]
    private static partial Regex ControlCharacter();

    private static string Render(string line, bool showsColor)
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
