/*
 * Reads a condition from authored text and tests it against a parameter's current number.
 */
using System.Globalization;

namespace Spirehop.Engine.Animation;

/// <summary>A test of one parameter: a trigger's name alone, or a comparison such as <c>State = 4</c>.</summary>
public sealed record Condition(string Parameter, string Comparison, float Value) : IAuthoredValue<Condition>
{
    /// <summary>
    /// Single spaces must part the pieces. A lone "Jump" becomes Jump != 0, which holds once the
    /// trigger is set to 1.
    /// </summary>
    static Condition IAuthoredValue<Condition>.Read(ContentNode node) => node.AsText().Split(' ') switch
    {
        [var trigger] => new Condition(trigger, "!=", 0),
        [var name, var comparison and ("=" or "!=" or "<" or ">"), var text]
            when float.TryParse(text, CultureInfo.InvariantCulture, out var value) => new(name, comparison, value),
        _ => throw node.Error("expected a trigger, or a parameter, one of = != < > and a number"),
    };

    /// <summary>
    /// The last arm serves "!=", and so triggers too.
    /// </summary>
    internal bool HoldsFor(float actual) => Comparison switch
    {
        "=" => actual == Value,
        "<" => actual < Value,
        ">" => actual > Value,
        _ => actual != Value,
    };
}
