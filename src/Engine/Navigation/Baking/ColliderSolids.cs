/*
 * Matches a collider to a convex prism placed in the world; spheres and capsules become cylinders
 * that only obstruct.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Navigation.Baking;

/// <summary>Finds the prism that stands in for a collider.</summary>
internal static class ColliderSolids
{
    public static NavSolid Of(Collider collider)
    {
        // The left matrix applies first, so the centre offset is carried through the object's own
        // transform.
        var toWorld = Matrix4x4.CreateTranslation(collider.Center) * collider.Transform.LocalToWorld;
        return collider switch
        {
            BoxCollider box => NavSolid.Box(box.Size, toWorld),
            WedgeCollider wedge => NavSolid.Wedge(wedge.Size, toWorld),
            CylinderCollider cylinder => NavSolid.Cylinder(cylinder.Radius, cylinder.Height, toWorld),
            SphereCollider sphere => Rounded(sphere.Radius, sphere.Radius * 2, toWorld),
            CapsuleCollider capsule => Rounded(capsule.Radius, capsule.Height, Upright(capsule.Axis) * toWorld),
            _ => throw new NotSupportedException($"Navigation does not know the shape of {collider}."),
        };
    }

    // The flat ends of the stand-in are not really there, so nobody may walk on it.
    private static NavSolid Rounded(float radius, float height, Matrix4x4 toWorld)
    {
        var solid = NavSolid.Cylinder(radius, height, toWorld);
        // Besides yielding no floors, this makes Obstruction count even parts low enough to step
        // over.
        solid.IsWalkable = false;
        return solid;
    }

    /// <summary>
    /// Applied before toWorld, so the turn is about the collider's centre. Y lands on -X or +Z; the
    /// sign is no matter, as both ends are alike.
    /// </summary>
    private static Matrix4x4 Upright(CapsuleAxis axis) => axis switch
    {
        CapsuleAxis.X => Matrix4x4.CreateRotationZ(MathF.PI / 2),
        CapsuleAxis.Z => Matrix4x4.CreateRotationX(MathF.PI / 2),
        _ => Matrix4x4.Identity,
    };
}
