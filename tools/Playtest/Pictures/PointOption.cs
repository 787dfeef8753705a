/*
 * Reads text such as 0,5,-10 into a vector, and gives the parser an error for anything but three
 * numbers.
 */
using System.CommandLine;
using System.Globalization;

namespace Spirehop.Playtest.Pictures;

/// <summary>A command-line option that takes a point as x,y,z.</summary>
internal sealed class PointOption : Option<Vector3?>
{
    public PointOption(string name, string description)
        : base(name)
    {
        Description = description;
        HelpName = "x,y,z";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = result =>
        {
            // A part that is no number becomes null, which the pattern refuses, so 1,x,3 fails
            // just as 1,2 does.
            if (result.Tokens[0].Value.Split(',').Select(Number).ToArray() is [{ } x, { } y, { } z])
            {
                return new Vector3(x, y, z);
            }

            result.AddError($"{name} wants three numbers, such as 0,5,-10.");
            return null;
        };
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every machine.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}
