using Spirehop.Engine.Graphics;

namespace HoxExtension.Authoring;

/// <summary>Marks its object's position with a sphere in the debug drawing.</summary>
[Authored]
public sealed class GizmosDrawR : Component
{
    public float size = 1f;
    public float selectedSize = 1f;
    public Color gizmosColor = Color.White;
    public Color selectedGizmosColor = Color.White;
    public bool useWireSphere;

    /// <summary>Picks this mark out from the others.</summary>
    public bool selected;

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = selected ? selectedGizmosColor : gizmosColor;
        var radius = selected ? selectedSize : size;
        if (useWireSphere)
        {
            Gizmos.DrawWireSphere(Transform.Position, radius);
        }
        else
        {
            Gizmos.DrawSphere(Transform.Position, radius);
        }
    }
}
