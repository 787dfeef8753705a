namespace HoxExtension.Casting;

/// <summary>A cast as seen from its caster.</summary>
[Authored]
public class CastConfig
{
    public LayerMask Layer;
    public float Distance;

    /// <summary>Along the caster's own right, up and forward axes.</summary>
    public Vector3 StartOffset;

    /// <summary>In the caster's own space.</summary>
    public Vector3 Direction;
    public Color GizmosColor = Color.White;
}
