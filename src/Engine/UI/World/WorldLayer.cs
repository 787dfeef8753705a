/*
 * Draws its members from the farthest to the nearest, so that nearer ones paint over those behind.
 * Draw refills one reused list with the members in range, sorts it by depth and hands each member
 * the turn it needs.
 */
using System.Runtime.InteropServices;
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>The canvases and texts that stand in the world.</summary>
internal sealed class WorldLayer
{
    private const float SightMetres = 150f;

    // A wide sign can reach into view though its middle is behind the eye.
    private const float BehindMetres = 5f;

    private readonly List<IWorldDrawable> members = [];
    private readonly List<(float Depth, IWorldDrawable Member)> inSight = [];

    public void Add(IWorldDrawable member) => members.Add(member);

    public void Remove(IWorldDrawable member) => members.Remove(member);

    public void Draw(DrawList list, Transform eye)
    {
        inSight.Clear();
        var forward = eye.Forward;
        foreach (var member in members)
        {
            // Depth is measured along the view direction, not as straight distance, so it is
            // negative behind the eye.
            var depth = Vector3.Dot(member.Transform.Position - eye.Position, forward);
            if (depth is > -BehindMetres and < SightMetres)
            {
                inSight.Add((depth, member));
            }
        }

        CollectionsMarshal.AsSpan(inSight).Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, member) in inSight)
        {
            member.Draw(list, member.Billboard ? TurnToFace(member.Transform, eye) : Matrix4x4.Identity);
        }
    }

    /// <summary>
    /// Moves the member to the origin, swaps its own rotation for the eye's, and moves it back, so
    /// its place is kept. Billboards therefore lie parallel to the view instead of each aiming at
    /// the eye's position.
    /// </summary>
    private static Matrix4x4 TurnToFace(Transform flat, Transform eye) =>
        Matrix4x4.CreateTranslation(-flat.Position)
        * Matrix4x4.CreateFromQuaternion(eye.Rotation * Quaternion.Conjugate(flat.Rotation))
        * Matrix4x4.CreateTranslation(flat.Position);
}
