namespace Spirehop.Engine.Navigation.Baking;

/// <summary>Turns the tops of solids into convex polygons on which a walker fits.</summary>
internal sealed class FloorCutter(IReadOnlyList<NavSolid> solids, NavBakeSettings settings)
{
    private readonly List<Floor> floors = [.. solids.SelectMany(solid => solid.Floors(settings.MaxSlope))];

    public List<NavPolygon> Cut() => [.. floors.SelectMany(Cut)];

    private IEnumerable<NavPolygon> Cut(Floor floor)
    {
        var reach = new Vector3(settings.AgentRadius, settings.AgentHeight, settings.AgentRadius);
        var others = floors.FindAll(other => !ReferenceEquals(other, floor) && other.Solid.IsNear(floor.Solid, reach));
        List<Vector2[]> pieces = [floor.Outline];
        for (var i = 0; i < floor.Outline.Length; i++)
        {
            TrimDrops(pieces, floor.Outline[i], floor.Outline[(i + 1) % floor.Outline.Length], floor.Incline, others);
        }

        foreach (var other in others.Where(other => other.Solid != floor.Solid))
        {
            Flat.Subtract(pieces, Covered(floor, other));
        }

        foreach (var solid in solids.Where(solid => solid != floor.Solid && solid.IsNear(floor.Solid, reach)))
        {
            Flat.Subtract(pieces, solid.Obstruction(floor.Incline, settings));
        }

        return pieces.Select(piece => new NavPolygon(piece, floor.Incline, floor.Solid.Source));
    }

    // Takes the margin off an edge wherever no other floor carries on beyond it.
    private void TrimDrops(List<Vector2[]> pieces, Vector2 a, Vector2 b, Incline incline, List<Floor> others)
    {
        var along = Vector2.Normalize(b - a);
        Vector2 lengthways = along * settings.EdgeMargin, inward = Flat.Left(along) * settings.EdgeMargin;
        var beyond = -Flat.Left(along) * PolygonJoiner.Seam / 2;
        var carried = others.Select(other => Carried(a + beyond, b + beyond, incline, other));
        foreach (var drop in Stretch.Gaps(carried, PolygonJoiner.Seam / Vector2.Distance(a, b)))
        {
            Vector2 from = a + (b - a) * drop.From - lengthways, to = a + (b - a) * drop.To + lengthways;

            // The inner side comes first, so that the bulk of the floor is split off in one piece.
            Flat.Subtract(pieces, Flat.Clip([to + inward, from + inward, from - inward, to - inward], _ => 1));
        }
    }

    private Stretch Carried(Vector2 a, Vector2 b, Incline incline, Floor other)
    {
        var stretch = Stretch.Whole.Within(
            settings.StepHeight + Flat.Grain,
            other.Incline.HeightAt(a) - incline.HeightAt(a),
            other.Incline.HeightAt(b) - incline.HeightAt(b));
        for (var i = 0; i < other.Outline.Length; i++)
        {
            Vector2 from = other.Outline[i], to = other.Outline[(i + 1) % other.Outline.Length];
            stretch = stretch.Where(Flat.Depth(from, to, a), Flat.Depth(from, to, b));
        }

        return stretch;
    }

    // Where another floor lies on this one, up to a step higher. Of two that are flush, the later one counts.
    private Vector2[] Covered(Floor floor, Floor other)
    {
        var flush = Flat.Grain / 4 * Math.Sign(floors.IndexOf(other) - floors.IndexOf(floor));
        var above = Flat.Clip(other.Outline, point => Rise(point) + flush);
        return Flat.Clip(above, point => settings.StepHeight + Flat.Grain - Rise(point));

        float Rise(Vector2 point) => other.Incline.HeightAt(point) - floor.Incline.HeightAt(point);
    }
}
