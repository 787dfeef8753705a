namespace Spirehop.Engine.Content;

/// <summary>
/// Marks a field or property that content sets, and that an instance takes from its template. On a class it marks
/// every public field and settable property, and lets a plain class be nested in a component or a record.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct,
    Inherited = false)]
public sealed class AuthoredAttribute : Attribute;
