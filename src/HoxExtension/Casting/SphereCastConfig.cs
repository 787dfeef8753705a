namespace HoxExtension.Casting;

/// <summary>A cast of a sphere, as seen from its caster.</summary>
[Authored]
public sealed class SphereCastConfig : CastConfig
{
    public float Radius;
}
