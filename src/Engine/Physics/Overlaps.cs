using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Physics;

/// <summary>Asks what is in a place. A capsule is given by the centres of its caps. Nothing is allocated.</summary>
public static class Overlaps
{
    /// <summary>Replaces the list's contents with the colliders that the capsule touches.</summary>
    public static void Capsule(
        Vector3 from,
        Vector3 to,
        float radius,
        List<Collider> found,
        LayerMask layers,
        Triggers triggers = Triggers.Ignore)
    {
        found.Clear();
        var capsule = Shape.Capsule(from, to, radius);
        foreach (ref readonly PlacedCollider near in Runtime.Current.Physics.Near(capsule.Bounds))
        {
            if (near.Matches(layers, triggers) && Proximity.Overlap(capsule, near.Shape))
            {
                found.Add(near.Collider);
            }
        }
    }

    /// <summary>Whether the capsule touches anything.</summary>
    public static bool AnyInCapsule(
        Vector3 from, Vector3 to, float radius, LayerMask layers, Triggers triggers = Triggers.Ignore)
    {
        var capsule = Shape.Capsule(from, to, radius);
        foreach (ref readonly PlacedCollider near in Runtime.Current.Physics.Near(capsule.Bounds))
        {
            if (near.Matches(layers, triggers) && Proximity.Overlap(capsule, near.Shape))
            {
                return true;
            }
        }

        return false;
    }
}
