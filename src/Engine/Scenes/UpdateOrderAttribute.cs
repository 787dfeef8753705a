namespace Spirehop.Engine.Scenes;

/// <summary>When a component's per-frame hooks run: lower first; those without the attribute are 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
