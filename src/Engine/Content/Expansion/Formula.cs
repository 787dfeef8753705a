/*
 * Evaluates arithmetic by recursive descent, straight from the text and without building a tree.
 * Evaluate starts ReadLevel at the loosest operators; each level takes its operands from the next,
 * down to ReadOperand, which reads minus signs, brackets, parameters, calls and numbers. Values on
 * the way are float arrays, a single number being an array of one, and Combine joins two of them.
 * The reading methods share the position "at", which only moves forward, so the order of their
 * calls is the grammar.
 */
using System.Globalization;

namespace Spirehop.Engine.Content;

/// <summary>Works out a value such as "=$size.y / 2 + 1". Vectors are combined axis by axis.</summary>
internal sealed class Formula
{
    // From the loosest binding to the tightest.
    private static readonly (string Sign, Func<float, float, float> Apply)[][] Operators =
    [
        [
            ("<=", (a, b) => a <= b ? 1 : 0), (">=", (a, b) => a >= b ? 1 : 0), ("==", (a, b) => a == b ? 1 : 0),
            ("!=", (a, b) => a != b ? 1 : 0), ("<", (a, b) => a < b ? 1 : 0), (">", (a, b) => a > b ? 1 : 0),
        ],
        [("+", (a, b) => a + b), ("-", (a, b) => a - b)],
        [("*", (a, b) => a * b), ("/", (a, b) => a / b), ("%", (a, b) => a % b)],
    ];

    private readonly TextNode node;
    private readonly Scope scope;
    /// <summary>
    /// The next character to read; it starts at 1 to pass over the "=".
    /// </summary>
    private int at = 1;

    private Formula(TextNode node, Scope scope) => (this.node, this.scope) = (node, scope);

    /// <summary>
    /// With $size as [4, 6], "=$size.y / 2 + 1" makes 3 from 6 and 2 at the tightest level, adds 1
    /// a level further out, and returns the text "4".
    /// </summary>
    public static ContentNode Evaluate(TextNode node, Scope scope)
    {
        var formula = new Formula(node, scope);
        var numbers = formula.ReadLevel(0);
        // Reading stops at the first thing that is no operator, as at the 3 in "=2 3", so what is
        // left over has to be refused here.
        if (!node.Text.AsSpan(formula.at).IsWhiteSpace())
        {
            throw formula.Unreadable();
        }

        // Adding 0 turns -0 into 0.
        var items = Array.ConvertAll(
            numbers, number => new TextNode(node.Origin, (number + 0f).ToString(CultureInfo.InvariantCulture)));
        return items is [var single] ? single : new ListNode(node.Origin, items);
    }

    private float[] ReadLevel(int level)
    {
        if (level == Operators.Length)
        {
            return ReadOperand();
        }

        var value = ReadLevel(level + 1);
        // Take consumes the sign as Find tests it, so "<=" must be listed before "<", or the "="
        // would be left behind. When none fits, Find returns a default tuple, whose null Apply
        // ends the loop. Looping groups from the left: "8 - 3 - 2" is 3.
        while (Array.Find(Operators[level], candidate => Take(candidate.Sign)).Apply is { } apply)
        {
            value = Combine(value, ReadLevel(level + 1), apply);
        }

        return value;
    }

    private float[] ReadOperand()
    {
        // Recurses into ReadOperand, not ReadLevel, so a leading minus binds tighter than the
        // operators: "-2 + 3" is 1.
        if (Take("-"))
        {
            return Array.ConvertAll(ReadOperand(), number => -number);
        }

        if (Take("("))
        {
            // Plain brackets hold one value, so "(1, 2)" is refused; a vector is written vec(1,
            // 2).
            return ReadArguments() is [var inner] ? inner : throw Unreadable();
        }

        if (Take("$"))
        {
            return scope.Lookup(ReadWord(), node) switch
            {
                ListNode list => [.. list.Items.Select(item => item.AsNumber())],
                TextNode { Text: "true" or "false" } flag => [flag.AsBool() ? 1f : 0f],
                var single => [single.AsNumber()],
            };
        }

        var word = ReadWord();
        return Take("(") ? Call(word, ReadArguments()) : [new TextNode(node.Origin, word).AsNumber()];
    }

    /// <summary>
    /// Expects the opening bracket to be taken already, and takes the closing one. It reads at
    /// least one argument, so "vec()" is unreadable.
    /// </summary>
    private List<float[]> ReadArguments()
    {
        List<float[]> arguments = [];
        do
        {
            arguments.Add(ReadLevel(0));
        }
        while (Take(","));

        return Take(")") ? arguments : throw Unreadable();
    }

    /// <summary>
    /// Angles are in degrees. Arguments arrive worked out, so a fault in either branch of "if" is
    /// reported whichever is chosen, and its condition must be a single number. A half rounds to
    /// the even neighbour: round(2.5) is 2.
    /// </summary>
    private float[] Call(string function, List<float[]> arguments) => (function, arguments) switch
    {
        ("sin", [var a]) => Array.ConvertAll(a, degrees => MathF.Sin(degrees * Scalar.ToRadians)),
        ("cos", [var a]) => Array.ConvertAll(a, degrees => MathF.Cos(degrees * Scalar.ToRadians)),
        ("abs", [var a]) => Array.ConvertAll(a, MathF.Abs),
        ("sqrt", [var a]) => Array.ConvertAll(a, MathF.Sqrt),
        ("floor", [var a]) => Array.ConvertAll(a, MathF.Floor),
        ("ceil", [var a]) => Array.ConvertAll(a, MathF.Ceiling),
        ("round", [var a]) => Array.ConvertAll(a, MathF.Round),
        ("scatter", [var a]) => Array.ConvertAll(a, Hash.Of),
        ("min", [var a, var b]) => Combine(a, b, MathF.Min),
        ("max", [var a, var b]) => Combine(a, b, MathF.Max),
        ("atan2", [var y, var x]) => Combine(y, x, (rise, run) => MathF.Atan2(rise, run) * Scalar.ToDegrees),
        ("if", [[var condition], var yes, var no]) => condition != 0f ? yes : no,
        ("vec", _) => [.. arguments.SelectMany(argument => argument)],
        _ => throw node.Error($"there is no function {function} of {arguments.Count} values"),
    };

    /// <summary>
    /// A single number is spread over the other side, and the operands keep their order: 10 -
    /// vec(1, 2) gives 9 and 8.
    /// </summary>
    private float[] Combine(float[] left, float[] right, Func<float, float, float> apply) => (left, right) switch
    {
        ([var single], _) => Array.ConvertAll(right, number => apply(single, number)),
        (_, [var single]) => Array.ConvertAll(left, number => apply(number, single)),
        _ when left.Length == right.Length => [.. left.Zip(right, apply)],
        _ => throw node.Error($"'{node.Text}' mixes vectors of different lengths"),
    };

    /// <summary>
    /// Skips white space even when the sign is not found. ReadWord skips none itself and relies on
    /// this.
    /// </summary>
    private bool Take(string sign)
    {
        at = node.Text.Length - node.Text.AsSpan(at).TrimStart().Length;
        var found = node.Text.AsSpan(at).StartsWith(sign);
        at += found ? sign.Length : 0;
        return found;
    }

    private string ReadWord()
    {
        var start = at;
        while (at < node.Text.Length && (char.IsLetterOrDigit(node.Text[at]) || node.Text[at] is '.' or '_'))
        {
            at++;
        }

        return at > start ? node.Text[start..at] : throw Unreadable();
    }

    /// <summary>
    /// Inside YAML brackets an unquoted comma ends the value, so [=min(1, 2)] arrives as "=min(1"
    /// and fails for want of its closing bracket.
    /// </summary>
    private ContentException Unreadable() =>
        node.Error($"cannot read the formula '{node.Text}' (one that holds a comma needs quotes)");
}
