/*
 * Wraps the child nodes that ContentNode's AsList and AsNumbers reach by type test.
 */
namespace Spirehop.Engine.Content;

/// <summary>Values in order.</summary>
public sealed class ListNode(Origin origin, IReadOnlyList<ContentNode> items) : ContentNode(origin)
{
    public IReadOnlyList<ContentNode> Items { get; } = items;
}
