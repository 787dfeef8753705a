namespace Spirehop.Engine.Physics;

/// <summary>What a cast met first. It means something only when the cast reported a hit.</summary>
/// <param name="Collider">The collider that was met.</param>
/// <param name="Distance">How far the cast shape travelled.</param>
/// <param name="Point">The touching point, on the collider's surface.</param>
/// <param name="Normal">The normal of the face met. On an edge it is the face turned most against the cast.</param>
/// <param name="ContactNormal">The direction in which the collider pushes back. It tilts on edges and corners.</param>
public readonly record struct CastHit(
    Collider Collider, float Distance, Vector3 Point, Vector3 Normal, Vector3 ContactNormal);
