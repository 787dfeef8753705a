/*
 * Turns path text into an Outline by taking words from a queue: a command, then the numbers it
 * needs. Coordinates are absolute, and every command needs its own capital letter, set apart from
 * the numbers. Input that doesn't fit ends in a FormatException, whose message
 * SpriteShape.FindProblem passes on.
 */
using System.Globalization;

namespace Spirehop.Engine.Drawing;

/// <summary>
/// Reads a path such as <c>M 0 0 L 8 0 Q 8 8 0 8 Z</c>: move, line, quadratic and cubic curve, close.
/// </summary>
internal static class PathNotation
{
    /// <exception cref="FormatException">The text is no such path.</exception>
    public static Outline Parse(string text, bool closeContours)
    {
        var outline = new Outline();
        var words = new Queue<string>(text.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries));
        while (words.TryDequeue(out var command))
        {
            switch (command)
            {
                case "M":
                    // A filled area is found by counting windings, which needs closed contours.
                    // Before the first M, or after a Z, the pen is already at the start and this
                    // adds nothing.
                    if (closeContours)
                    {
                        outline.Close();
                    }

                    outline.MoveTo(Point(words));
                    break;
                case "L":
                    outline.LineTo(Point(words));
                    break;
                case "Q":
                    // Arguments are evaluated from left to right, so the points leave the queue in
                    // their written order.
                    outline.QuadraticTo(Point(words), Point(words));
                    break;
                case "C":
                    outline.CubicTo(Point(words), Point(words), Point(words));
                    break;
                case "Z":
                    outline.Close();
                    break;
                default:
                    throw new FormatException($"a path has the commands M, L, Q, C and Z, not '{command}'");
            }
        }

        if (closeContours)
        {
            outline.Close();
        }

        return outline;
    }

    private static Vector2 Point(Queue<string> words) => new(Number(words), Number(words));

    /// <summary>
    /// At the end of the text the word is null, and the message says so. The invariant culture
    /// reads 0.5 alike on every system.
    /// </summary>
    private static float Number(Queue<string> words) =>
        words.TryDequeue(out var word) && float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"the path needs a number at '{word ?? "its end"}'");
}
