/*
 * Writes lines through TextConsole into string writers and compares the exact characters. The
 * tests cover colour markup with and without colour support, and which of two streams a log level
 * goes to.
 */
using Spirehop.Engine.Platform;

namespace Spirehop.Engine.Tests.Platform;

public sealed class TextConsoleTests
{
    /// <summary>
    /// Hex pairs become decimal numbers, and closing an inner tag returns to the outer colour; only
    /// the last close resets it with code 39. Other angle brackets stay as text, and an escape
    /// character in the line turns into "?", so a message cannot steer the terminal.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FF00>go</color> on", "go on", "\e[38;2;0;255;0mgo\e[39m on")]
    [InlineData(
        "<color=#010203>a<color=#040506>b</color>c", "abc", "\e[38;2;1;2;3ma\e[38;2;4;5;6mb\e[38;2;1;2;3mc\e[39m")]
    [InlineData("List<int> \e[2J", "List<int> ?[2J", "List<int> ?[2J")]
    public void Markup_is_colour_on_a_terminal_and_nothing_elsewhere(string line, string plain, string colored)
    {
        Assert.Equal(plain, Written(line, showsColor: false));
        Assert.Equal(colored, Written(line, showsColor: true));
    }

    [Fact]
    public void Warnings_and_errors_go_to_their_own_stream()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var console = new TextConsole(output, showsColor: false, errors);

        console.Write(LogLevel.Info, "Data loaded");
        console.Write(LogLevel.Warning, "<color=#FF0000>odd</color> save");
        console.Write(LogLevel.Error, "broken");

        // The last line break leaves an empty piece, which the split option drops.
        Assert.Equal(["Data loaded"], output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(
            ["warning: odd save", "error: broken"],
            errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    private static string Written(string line, bool showsColor)
    {
        // An empty NewLine keeps the line ending out of the result, so it can be compared
        // directly.
        var output = new StringWriter { NewLine = "" };
        new TextConsole(output, showsColor).Write(LogLevel.Info, line);
        return output.ToString();
    }
}
