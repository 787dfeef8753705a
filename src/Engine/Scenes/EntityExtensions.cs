using System.Diagnostics.CodeAnalysis;

namespace Spirehop.Engine.Scenes;

/// <summary>Questions that may be asked of an entity that is missing.</summary>
public static class EntityExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
