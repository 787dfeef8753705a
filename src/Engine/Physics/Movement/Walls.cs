namespace Spirehop.Engine.Physics;

/// <summary>Remembers the planes that one motion has met, so that sliding off one never leads into another.</summary>
internal struct Walls
{
    private const float Entering = -1e-6f;

    private Vector3 last;
    private Vector3 beforeLast;

    /// <summary>What remains of a motion that has met one more plane.</summary>
    public Vector3 Deflect(Vector3 motion, Vector3 normal) =>
        Constrain(motion - normal * MathF.Min(0, Vector3.Dot(motion, normal)), normal);

    /// <summary>Keeps a motion that already runs along a new plane out of the planes met before.</summary>
    public Vector3 Constrain(Vector3 motion, Vector3 normal)
    {
        (Vector3 first, Vector3 second) = Enters(motion, last) ? (last, beforeLast) : (beforeLast, last);
        (beforeLast, last) = (last, normal);
        if (!Enters(motion, first))
        {
            return motion;
        }

        // Between two planes only their crease is open, and a third closes that too.
        Vector3 crease = Vector3.Cross(first, normal);
        var lengthSquared = crease.LengthSquared();
        motion = lengthSquared < 1e-8f ? Vector3.Zero : crease * (Vector3.Dot(motion, crease) / lengthSquared);
        return Enters(motion, second) ? Vector3.Zero : motion;
    }

    private static bool Enters(Vector3 motion, Vector3 normal) => Vector3.Dot(motion, normal) < Entering;
}
