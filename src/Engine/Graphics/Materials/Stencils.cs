/*
 * Works out each picture by formula, one point of the unit square at a time, keeping no state.
 * Most patterns find a distance to an edge, negative within the painted part, and Inside softens
 * that into coverage. FromWhole and Cell fold the square into repeats, so that a design meets
 * itself at the borders.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>The one-channel pictures behind patterns, stamps and clouds, as coverage of the unit square.</summary>
public static class Stencils
{
    // About a texel and a half: an edge any sharper would show its stairs.
    private const float EdgeWidth = 0.007f;

    public static float Coverage(SurfacePattern pattern, Vector2 at) => pattern switch
    {
        SurfacePattern.Checker => Checker(at),
        SurfacePattern.Stripes => Inside(FromWhole(at.X + at.Y) - 0.25f),
        SurfacePattern.Studs => Stud(Cell(at * 2)),
        SurfacePattern.Arrows => Inside(FromWhole(at.Y + FromWhole(at.X)) - 0.19f),
        SurfacePattern.Waves => Wave(at),
        SurfacePattern.Dots => Inside(MathF.Min(Cell(at).Length(), Cell(at + new Vector2(0.5f)).Length()) - 0.15f),
        SurfacePattern.Planks => Courses(at, rows: 4, perRow: 1, joint: 0.008f),
        SurfacePattern.Bricks => Courses(at, rows: 4, perRow: 2, joint: 0.012f),
        SurfacePattern.Tiles => MathF.Max(
            Inside(MathF.Min(FromWhole(at.X * 2), FromWhole(at.Y * 2)) / 2 - 0.009f), Checker(at) * 0.3f),
        SurfacePattern.Cracks => Crack(Noise.FromCellBorder(at, 4)),
        SurfacePattern.Patches => Patch(Noise.Layered(at, 4, 2)),
        _ => 0,
    };

    public static float Coverage(Stamp stamp, Vector2 at)
    {
        // Puts the origin in the middle, so that a radius of 1 touches the sides. The factors
        // below set softness: a disc is full up to 0.92 and gone at 0.96.
        var offset = at * 2 - Vector2.One;
        var radius = offset.Length();
        return stamp switch
        {
            Stamp.Disc => Scalar.Clamp01((0.96f - radius) * 25),
            Stamp.Soft => MathF.Pow(Scalar.Clamp01(1 - radius * radius), 2),
            Stamp.Star => Scalar.Clamp01((1 - MathF.Pow(MathF.Abs(offset.X), 0.6f) -
                MathF.Pow(MathF.Abs(offset.Y), 0.6f)) * 20),
            Stamp.Ring => Scalar.Clamp01((0.09f - MathF.Abs(radius - 0.87f)) * 25),
            Stamp.Shadow => Scalar.Clamp01((0.98f - radius) * 3.5f),
            _ => 1,
        };
    }

    public static float CloudDensity(Vector2 at) => Noise.Layered(at, 5, 4);

    /// <summary>
    /// Gives 0.5 on the edge itself, 1 from 0.0035 inside it and 0 from 0.0035 outside.
    /// </summary>
    private static float Inside(float distance) => Scalar.Clamp01(0.5f - distance / EdgeWidth);

    private static float FromWhole(float value) => MathF.Abs(value - MathF.Round(value));

    /// <summary>
    /// The place within a unit cell, measured from its middle: 1.75 becomes 0.25.
    /// </summary>
    private static Vector2 Cell(Vector2 at) => at - Vector2.Round(at, MidpointRounding.ToNegativeInfinity) -
        new Vector2(0.5f);

    private static float Checker(Vector2 at) => at.X < 0.5f == at.Y < 0.5f ? 1 : 0;

    /// <summary>
    /// Halved because the caller fits two cells to a side. The smaller, shifted disc takes 0.55
    /// away, leaving a full rim round a fainter top.
    /// </summary>
    private static float Stud(Vector2 cell) =>
        Inside((cell.Length() - 0.3f) / 2) - 0.55f * Inside(((cell - new Vector2(0.02f)).Length() - 0.23f) / 2);

    private static float Wave(Vector2 at)
    {
        var crest = FromWhole(at.Y * 3 + 0.13f * MathF.Sin(at.X * 3 * MathF.Tau)) / 3;
        // The noise varies the line's width, and breaks the line where the level falls well below
        // 0.45.
        return Inside(crest - (Noise.Layered(at, 4, 1) - 0.45f) * 0.07f);
    }

    private static float Courses(Vector2 at, int rows, int perRow, float joint)
    {
        var row = (int)(at.Y * rows);
        // Each row shifts by half a piece, so the number of rows must be even for top and bottom
        // to join.
        var along = at.X * perRow + row * 0.5f;
        var fromJoint = MathF.Min(FromWhole(at.Y * rows) / rows, FromWhole(along) / perRow);
        // The remainder gives a piece cut by the picture's side one shade: with two to a row,
        // pieces 0 and 2 are the same.
        return MathF.Max(Inside(fromJoint - joint), 0.35f * Hash.Of((int)along % perRow, row));
    }

    private static float Crack(float distance) =>
        MathF.Max(Inside(distance - 0.008f), 0.5f * MathF.Pow(Scalar.Clamp01(1 - distance * 14), 2));

    /// <summary>
    /// Two steps of half strength: a level of 0.5 passes only the first and gives 0.5, while 0.7
    /// gives 1.
    /// </summary>
    private static float Patch(float level) => 0.5f * (Inside((0.45f - level) / 3) + Inside((0.62f - level) / 3));
}
