/*
 * Builds navigation scenes out of simple colliders. Box, Ramp and Disc go through Put, which hangs
 * the collider on a new child of Surface and returns the yard, so that calls chain. Agent and Link
 * create objects of their own outside that hierarchy.
 */
using Spirehop.Engine.Navigation;
using Spirehop.Engine.Physics;

namespace Spirehop.Tests.Engine.Navigation;

/// <summary>A surface to put shapes on. Each is placed by the centre of its top.</summary>
internal sealed class Yard
{
    public NavSurface Surface { get; } = new SceneObject("Yard").Add<NavSurface>();

    public static NavAgent Agent(Vector3 at)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = at;
        return walker.Add(new NavAgent { Speed = 8, Acceleration = 60 });
    }

    public static NavLink Link(Vector3 from, Vector3 to) =>
        new SceneObject("Link").Add(new NavLink { From = from, To = to });

    public Yard Box(Vector3 top, Vector3 size, float yaw = 0) => Put(new BoxCollider { Size = size }, top, size.Y, yaw);

    public Yard Ramp(Vector3 top, Vector3 size) => Put(new WedgeCollider { Size = size }, top, size.Y, 0);

    /// <summary>
    /// The collider keeps its default height, which must equal the 1 given to Put for the top to
    /// land where asked.
    /// </summary>
    public Yard Disc(Vector3 top, float radius) => Put(new CylinderCollider { Radius = radius }, top, 1, 0);

    private Yard Put(Collider collider, Vector3 top, float height, float yaw)
    {
        var piece = new SceneObject("Piece", Surface.Transform);
        // A top at 5 with a height of 5 puts the centre at 2.5.
        piece.Transform.LocalPosition = top - Vectors.Up * height / 2;
        piece.Transform.LocalRotation = Rotations.Yaw(yaw);
        piece.Add(collider);
        return this;
    }
}
