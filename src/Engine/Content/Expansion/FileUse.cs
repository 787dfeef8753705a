namespace Spirehop.Engine.Content;

/// <summary>One use of a template file. A file that is used twice has two sets of names.</summary>
internal sealed class FileUse(ObjectPlan root)
{
    public ObjectPlan Root { get; } = root;
}
