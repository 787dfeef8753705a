/*
 * Holds a set as bits, bit n for the layer of value n, so that a query tests membership with one
 * AND.
 */
namespace Spirehop.Engine.Scenes;

/// <summary>A set of layers. Content writes one name, a list of names, or "all".</summary>
public readonly record struct LayerMask(uint Bits) : IAuthoredValue<LayerMask>
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Ladder, value 2, becomes 1u &lt;&lt; 2 = 4.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << (int)layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// Flips all 32 bits, those without a layer too, so ~None equals All.
    /// </summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var mask = None;
        foreach (var layer in layers)
        {
            mask |= layer;
        }

        return mask;
    }

    /// <summary>
    /// An empty list gives None. "all" counts only on its own: in a list each item is read as a
    /// layer.
    /// </summary>
    static LayerMask IAuthoredValue<LayerMask>.Read(ContentNode node) => node switch
    {
        ListNode list => Of([.. list.Items.Select(item => item.AsEnum<Layer>())]),
        TextNode { Text: "all" } => All,
        _ => node.AsEnum<Layer>(),
    };

    public bool Contains(Layer layer) => (Bits & (1u << (int)layer)) != 0;
}
