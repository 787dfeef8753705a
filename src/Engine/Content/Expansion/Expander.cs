/*
 * Turns content as written into plain content, walking its nodes with a Scope that holds the
 * parameters in sight. Expand picks the method by the kind of node: a text may look up parameters
 * or go to Formula, a list joins what its items yield, and a map pulls in the document that its
 * "use" names. Each used document gets its scope from Enter, which also counts the depth.
 * ExpandDocument starts this for a record, while Planner calls Enter, Expand and Occurrences
 * itself for the objects of a template.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Spirehop.Engine.Content;

/// <summary>Works out the parameters, formulas, loops and uses in a value.</summary>
internal sealed partial class Expander(ContentSource source)
{
    private const string Splice = "...";
    /// <summary>
    /// Bounds "repeat" only; "each" runs for as long as its list.
    /// </summary>
    private const int MaxRepeats = 10_000;

    private static readonly string[] ControlKeys = ["repeat", "each", "if", "unless"];

    public ContentNode Expand(ContentNode node, Scope scope) => node switch
    {
        TextNode text => ExpandText(text, scope),
        ListNode list => new ListNode(list.Origin, [.. list.Items.SelectMany(item => ExpandItem(item, scope))]),
        _ => ExpandMap(node.AsMap(), scope),
    };

    /// <summary>A record's document, with its parameters at their defaults.</summary>
    public MapNode ExpandDocument(MapNode document) => ExpandMap(document, Enter(document, null, Scope.Empty, null));

    /// <summary>The scope inside a used document: its parameters, from the user's "with" or their defaults.</summary>
    public Scope Enter(MapNode document, MapNode? user, Scope outer, Site? site)
    {
        // Blaming the user points a message at the entry that wrote the "use", not at the document
        // it names. A document expanded on its own has no user.
        var blamed = user ?? document;
        if (outer.Depth >= Scope.MaxDepth)
        {
            throw blamed.Error("this uses itself");
        }

        var declared = document["params"]?.AsMap();
        // Arguments are expanded in the user's scope, because that is where they were written.
        var given = user?["with"] is { } with ? Expand(with, outer).AsMap() : null;
        foreach (var (name, value) in given?.Fields ?? [])
        {
            _ = declared?[name] ?? throw value.Error($"{document.Origin.File} has no such parameter");
        }

        // Starts with no values, so a document sees nothing of its user's parameters but what
        // "with" hands over.
        var inner = new Scope([], site, outer.Depth + 1);
        foreach (var (name, fallback) in declared?.Fields ?? [])
        {
            // Defaults are worked out in declared order against what is set so far, so one may use
            // those above it. With width: 4 and depth: "=$width / 2", depth is 2, or 3 when the
            // user gives a width of 6.
            inner = inner.With(name, given?[name] ?? (fallback is TextNode { Text: "required" }
                ? throw blamed.Error($"{document.Origin.File} needs the parameter '{name}'")
                : Expand(fallback, inner)));
        }

        return inner;
    }

    /// <summary>One scope for each time that an entry occurs, by its "repeat", "each", "if" and "unless".</summary>
    public IEnumerable<Scope> Occurrences(MapNode entry, Scope scope)
    {
        Scope Turn(int index) =>
            scope.With("i", new TextNode(entry.Origin, index.ToString(CultureInfo.InvariantCulture)));

        IEnumerable<Scope> scopes = [scope];
        // When both are written, "each" wins and "repeat" is not read.
        if (entry["each"] is { } each)
        {
            scopes = Expand(each, scope).AsList().Select((item, index) => Turn(index).With("item", item));
        }
        else if (entry["repeat"] is { } repeat)
        {
            var count = Expand(repeat, scope).AsInteger();
            scopes = count is >= 0 and <= MaxRepeats
                ? Enumerable.Range(0, count).Select(Turn)
                : throw repeat.Error($"must be from 0 to {MaxRepeats}");
        }

        // Conditions are tested for each turn, so they can use $i and $item. A missing condition
        // gives null, which passes both comparisons.
        return scopes.Where(turn => Holds(entry["if"], turn) != false && Holds(entry["unless"], turn) != true);
    }

    public static MapNode WithoutControlKeys(MapNode entry) => entry.Without(ControlKeys);

    [GeneratedRegex(@"\$(?:\$|\((?<name>[\w.]+)\)|(?<name>[A-Za-z]\w*(?:\.[A-Za-z]\w*)*))")]
    private static partial Regex Reference();

    private static ContentNode ExpandText(TextNode node, Scope scope)
    {
        var text = node.Text;
        if (text.Length > 1 && text[0] == '=')
        {
            return Formula.Evaluate(node, scope);
        }

        if (text.Contains('$'))
        {
            // A text that is one reference and nothing else yields the parameter's own node, so a
            // list or map stays one. Inside longer text the value becomes text: with i at 2,
            // "Step$i" gives "Step2", "$(i)nd" gives "2nd" and "$$i" gives "$i".
            if (Reference().Match(text) is { Groups: [_, { Success: true } name] } whole && whole.Length == text.Length)
            {
                return scope.Lookup(name.Value, node);
            }

            text = Reference().Replace(
                text, match => match.Value == "$$" ? "$" : scope.Lookup(match.Groups["name"].Value, node).AsText());
        }

        return new TextNode(node.Origin, text, node.IsNull) { Site = scope.Site };
    }

    /// <summary>
    /// Texts are compared exactly as written; a formula that works out to zero arrives here as "0".
    /// </summary>
    private static bool CountsAsFalse(ContentNode value) =>
        value is { IsNull: true } or TextNode { Text: "false" or "0" or "" } or ListNode { Items: [] };

    private bool? Holds(ContentNode? condition, Scope scope) =>
        condition is null ? null : !CountsAsFalse(Expand(condition, scope));

    /// <summary>
    /// One item can become none, one or several. A text "...$points" is replaced by the items of
    /// points, which were expanded when the parameter was set.
    /// </summary>
    private IEnumerable<ContentNode> ExpandItem(ContentNode item, Scope scope) => item switch
    {
        MapNode entry => Occurrences(entry, scope).Select(turn => ExpandMap(WithoutControlKeys(entry), turn)),
        TextNode text when text.Text.StartsWith(Splice + "$", StringComparison.Ordinal) =>
            scope.Lookup(text.Text[(Splice.Length + 1)..], text).AsList(),
        _ => [Expand(item, scope)],
    };

    private MapNode ExpandMap(MapNode map, Scope scope)
    {
        var own = new MapNode(map.Origin, map.Fields
            .Where(field => field.Key is not ("use" or "with" or "params"))
            .Select(field => KeyValuePair.Create(field.Key, Expand(field.Value, scope))));
        if (map["use"] is not { } use)
        {
            return map["with"] is { } stray ? throw stray.Error("needs a 'use' beside it") : own;
        }

        var document = source.Used(Expand(use, scope));
        // The map's own fields are laid on last, so they win over the used document's. The site is
        // passed on unchanged, because a document used inside a value brings no object of its own.
        return ExpandMap(document, Enter(document, map, scope, scope.Site)).With(own);
    }
}
