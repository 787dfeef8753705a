namespace Spirehop.Game.Character.Human;

/// <summary>The tuning of a rope swing.</summary>
[Authored]
public sealed class DoRopeConfigs
{
    public LayerMask ObstacleLayer;
    public float DoRopeSpeed;
    public Vector3 DoRopeOffset;
}
