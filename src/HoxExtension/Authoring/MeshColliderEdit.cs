using Spirehop.Engine.Graphics;

namespace HoxExtension;

/// <summary>Names, for an editing tool, the renderers whose meshes are to get colliders.</summary>
[Authored]
public sealed class MeshColliderEdit : Component
{
    public List<MeshRenderer> renderers = [];
}
