using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Tests.Physics;

/// <summary>Puts colliders into a test's scene.</summary>
internal static class Solids
{
    public static T Place<T>(T collider, Vector3 at, Vector3 turn = default)
        where T : Collider
    {
        var sceneObject = new SceneObject(typeof(T).Name);
        sceneObject.Transform.Position = at;
        sceneObject.Transform.EulerAngles = turn;
        return sceneObject.Add(collider);
    }

    public static BoxCollider Box(Vector3 at, Vector3 size, Vector3 turn = default) =>
        Place(new BoxCollider { Size = size }, at, turn);

    /// <summary>A wide floor whose top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(100, 1, 100));

    /// <summary>A capsule whose transform is at its feet.</summary>
    public static CapsuleController Runner(Vector3 feet) =>
        Place(new CapsuleController { Center = new(0, 0.9f, 0) }, feet);

    public static Collider Any(Random random, Vector3 at)
    {
        Vector3 size = new Vector3(2) + random.InCube(1.7f);
        Collider collider = random.Next(5) switch
        {
            0 => new SphereCollider { Radius = size.X / 2 },
            1 => new CapsuleCollider { Radius = size.X / 4, Height = size.Y + 1, Axis = (CapsuleAxis)random.Next(3) },
            2 => new CylinderCollider { Radius = size.X / 2, Height = size.Y },
            3 => new WedgeCollider { Size = size },
            _ => new BoxCollider { Size = size },
        };

        // Parallel faces and edges are the hard cases, and chance alone would never line them up.
        return Place(collider, at, random.Next(3) == 0 ? default : random.InCube(180));
    }

    public static float Between(this Random random, float min, float max) => min + random.NextSingle() * (max - min);

    public static Vector3 InCube(this Random random, float half) =>
        new(random.Between(-half, half), random.Between(-half, half), random.Between(-half, half));
}
