/*
 * Outlines the volume that a sphere sweeps, as a wire sphere at each end and four lines between
 * them.
 */
using Spirehop.Engine.Graphics;

namespace HoxExtension.Casting;

/// <summary>Debug shapes that the engine lacks.</summary>
public static class GizmosExtension
{
    public static void DrawCapsule(Vector3 startPos, Vector3 endPos, float radius, Color color)
    {
        Gizmos.Color = color;
        Gizmos.DrawWireSphere(startPos, radius);
        Gizmos.DrawWireSphere(endPos, radius);

        var axis = startPos - endPos;
        // A cross product is perpendicular to the axis, so at radius length it puts a line's ends
        // on the spheres' surfaces.
        var across = Vector3.Cross(-Vectors.Right, axis).Normalized() * radius;
        var along = Vector3.Cross(Vectors.Forward, axis).Normalized() * radius;
        foreach (var side in (ReadOnlySpan<Vector3>)[across, -across, along, -along])
        {
            Gizmos.DrawLine(startPos + side, endPos + side);
        }
    }
}
