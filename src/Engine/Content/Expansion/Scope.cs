using System.Collections.Immutable;

namespace Spirehop.Engine.Content;

/// <summary>What a value can see where it is written: the parameters, and the objects around it.</summary>
internal sealed record Scope(ImmutableDictionary<string, ContentNode> Values, Site? Site, int Depth)
{
    /// <summary>More nested uses than this can only be a file that uses itself.</summary>
    public const int MaxDepth = 32;

    public static Scope Empty { get; } = new([], null, 0);

    public Scope With(string name, ContentNode value) => this with { Values = Values.SetItem(name, value) };

    /// <summary>A parameter, or a part of one: "size", "size.y", "item.name".</summary>
    public ContentNode Lookup(string reference, ContentNode user)
    {
        var parts = reference.Split('.');
        var value = Values.GetValueOrDefault(parts[0]) ?? throw user.Error($"there is no parameter ${parts[0]}");
        foreach (var part in parts.Skip(1))
        {
            var index = part is [var axis] ? "xyzw".IndexOf(axis) : -1;
            value = value switch
            {
                MapNode map => map[part] ?? new TextNode(user.Origin, "", isNull: true),
                ListNode list when index >= 0 && index < list.Items.Count => list.Items[index],

                // One number stands for a whole vector.
                TextNode when index >= 0 => value,
                _ => throw user.Error($"${parts[0]} has no part '{part}'"),
            };
        }

        return value;
    }
}
