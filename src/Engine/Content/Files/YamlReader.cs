using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Spirehop.Engine.Content;

/// <summary>Turns YAML text into nodes. Only the parser is used: YAML's tags construct nothing.</summary>
public sealed class YamlReader
{
    private readonly Parser parser;
    private readonly string text;
    private readonly string file;
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    private YamlReader(string text, string file)
    {
        parser = new Parser(new StringReader(text));
        this.text = text;
        this.file = file;
    }

    public static MapNode Read(string text, string file) => new YamlReader(text, file).ReadDocument();

    private MapNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
            {
                throw new ContentException($"{file}:1: the file is empty");
            }

            var root = ReadNode("");
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root.AsMap();
        }
        catch (YamlException failure)
        {
            var message = string.Join(' ', failure.Message.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            throw new ContentException($"{file}:{FaultLine(failure)}: {message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner reports a bracket that is never closed in this way.
            throw new ContentException($"{file}:{parser.Current?.End.Line}: this is not well-formed YAML");
        }
    }

    /// <summary>
    /// The line to mend. The parser marks where it noticed the fault, which is not always where the fault is: a bracket
    /// left open or a comma left out at the end of a line is noticed only at what comes next, and a tab in an
    /// indentation is marked at the start of the collection or text that it interrupts.
    /// </summary>
    private long FaultLine(YamlException failure)
    {
        var noticed = failure.Start.Line;
        if (failure.Message.Contains(" tab ", StringComparison.Ordinal))
        {
            return FirstLineIndentedWithTab(from: noticed) ?? noticed;
        }

        // Within brackets, line breaks mean nothing, so what is missing is missing after the last thing read.
        var inBrackets = failure.Message.Contains("did not find expected ','", StringComparison.Ordinal);
        var lastRead = parser.Current?.End.Line ?? noticed;
        return inBrackets && lastRead < noticed ? lastRead : noticed;
    }

    private long? FirstLineIndentedWithTab(long from)
    {
        var lines = text.Split('\n');
        for (var index = Math.Max(0, (int)from - 1); index < lines.Length; index++)
        {
            var indentation = lines[index][..(lines[index].Length - lines[index].TrimStart(' ', '\t').Length)];
            if (indentation.Contains('\t'))
            {
                return index + 1;
            }
        }

        return null;
    }

    private ContentNode ReadNode(string field)
    {
        var start = parser.Consume<ParsingEvent>();
        var origin = new Origin(file, (int)start.Start.Line, field);
        ContentNode node = start switch
        {
            YamlDotNet.Core.Events.Scalar scalar => new TextNode(
                origin, scalar.Value, scalar is { Style: ScalarStyle.Plain, Value: "" or "~" or "null" }),
            SequenceStart => ReadList(origin),
            MappingStart => ReadMap(origin),
            AnchorAlias alias when anchors.TryGetValue(alias.Value, out var anchored) => anchored,
            _ => throw new ContentException($"{origin}: unknown anchor"),
        };
        if (start is NodeEvent { Anchor.IsEmpty: false } named)
        {
            anchors[named.Anchor] = node;
        }

        return node;
    }

    private ListNode ReadList(Origin origin)
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode(origin.Field));
        }

        return new ListNode(origin, items);
    }

    private MapNode ReadMap(Origin origin)
    {
        OrderedDictionary<string, ContentNode> fields = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var name = ReadNode(origin.Field).AsText();
            var value = ReadNode(name);
            if (!fields.TryAdd(name, value))
            {
                throw value.Error("is written twice");
            }
        }

        return new MapNode(origin, fields);
    }
}
