namespace Spirehop.Engine.Drawing;

/// <summary>One straight piece of an outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    /// <summary>
    /// +1 or -1 where the edge crosses the level line at <paramref name="y"/>, by its direction; else 0.
    /// </summary>
    public int Crossing(float y, out float x)
    {
        if (From.Y <= y == To.Y <= y)
        {
            x = 0;
            return 0;
        }

        x = From.X + (y - From.Y) / (To.Y - From.Y) * (To.X - From.X);
        return To.Y > From.Y ? 1 : -1;
    }
}
