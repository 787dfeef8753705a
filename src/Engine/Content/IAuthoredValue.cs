namespace Spirehop.Engine.Content;

/// <summary>An immutable value with a notation of its own in content. Instances share it with their template.</summary>
public interface IAuthoredValue<TSelf>
    where TSelf : IAuthoredValue<TSelf>
{
    /// <summary>Reads the value, or throws the node's <see cref="ContentNode.Error"/>.</summary>
    static abstract TSelf Read(ContentNode node);
}
