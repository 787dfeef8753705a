/*
 * Spreads the line's positions into a new array or list, which callers may change without moving
 * the line.
 */
using Spirehop.Engine.Graphics;

namespace HoxExtension;

/// <summary>Copies of a line's points.</summary>
public static class LineRendererExtension
{
    public static Vector3[] GetPoints(this LineRenderer line) => [.. line.Positions];

    public static List<Vector3> ListPosition(this LineRenderer line) => [.. line.Positions];
}
