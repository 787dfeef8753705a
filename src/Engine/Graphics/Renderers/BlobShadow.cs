using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Graphics;

/// <summary>A soft shadow on the ground straight below its object, by which a player judges a landing.</summary>
public sealed class BlobShadow : Renderer
{
    // The search starts above the feet, which may be level with the ground or a hair inside it.
    private const float Lift = 0.5f;

    // Enough to lie on top of a marking that stands a little proud of the floor.
    private const float Clearance = 0.045f;

    [Authored] private float radius = 0.6f;
    [Authored] private float reach = 30;
    [Authored] private Color color = new(0.05f, 0.07f, 0.2f, 0.5f);
    [Authored] private LayerMask ground = LayerMask.Of(Layer.Ground, Layer.Hazard);

    internal override void Submit(RenderQueue queue)
    {
        var start = Transform.Position + Vectors.Up * Lift;
        if (queue.IsForShadows || !Casts.Ray(start, Vectors.Down, out var hit, reach, ground))
        {
            return;
        }

        var width = 2 * radius * Scalar.Lerp(1, 0.65f, hit.Distance / 6);
        var across = Vector3.Cross(hit.Normal, Vectors.Forward).Normalized() * width;
        var faded = color.WithAlpha(color.A * (1 - hit.Distance / reach));
        queue.Add(Stamp.Shadow, hit.Point + hit.Normal * Clearance, across, Vector3.Cross(across, hit.Normal), faded);
    }
}
