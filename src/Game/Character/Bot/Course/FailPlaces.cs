/*
 * Tests the points on a foothold's rim with physics casts and places at most two BotSuicidePoint
 * objects at those where a mishap is believable. Build filters and ranks the points, and Mishap
 * decides between a crash, a fall or nothing.
 */
using RuvoBot;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>Finds where a bot could plausibly slip up: a sheer edge to overrun, or a hazard to run into.</summary>
internal static class FailPlaces
{
    private const int MostPlaces = 2;
    private const float Radius = 6;
    private const float CrashDistance = 1.4f;

    /// <summary>
    /// Puts places to fail on the rim around a foothold, favouring those straight ahead of whoever arrives.
    /// </summary>
    public static List<BotSuicidePoint> Build(Foothold foothold, Vector3 arrival, Transform parent)
    {
        // The cheap distance and direction tests come before Mishap, which casts. A dot above -0.3
        // admits edges facing up to about 107 degrees away from the arrival. Crashes rank before
        // falls, so two of them leave no room for a fall.
        var places =
            from rim in foothold.Rim
            let offset = rim.Point - foothold.Position
            where offset.Length() < Radius && Vector3.Dot(rim.Outward, arrival) > -0.3f
            let type = Mishap(rim.Point, rim.Outward)
            where type is not null
            orderby type == SuicideType.Crash descending, Vector3.Dot(offset.Normalized(), arrival) descending
            select (rim.Point, Type: type.Value);
        return [.. places.Take(MostPlaces).Select(place => Build(place.Point, place.Type, parent))];
    }

    private static BotSuicidePoint Build(Vector3 position, SuicideType type, Transform parent)
    {
        var place = new SceneObject(type.ToString(), parent);
        place.Transform.Position = position;
        return place.Add(new BotSuicidePoint { SuicideType = type, CrashDistance = CrashDistance });
    }

    private static SuicideType? Mishap(Vector3 edge, Vector3 outward)
    {
        var chest = edge + Vectors.Up;
        var knees = edge - outward + Vectors.Up * 0.6f;
        // The sweep starts a metre inside the edge. A solid hazard rules the point out altogether,
        // even as a fall.
        if (Casts.Sphere(knees, 0.5f, outward, out var hit, 1.6f, Layer.Hazard, Triggers.Include))
        {
            return hit.Collider.IsTrigger ? SuicideType.Crash : null;
        }

        Vector3 near = chest + outward * 1.5f, far = chest + outward * 4;
        // Nothing may stand within 4 metres at chest height, nor any floor lie 1.5 to 4 metres
        // out. The capsule starts 1 metre above the edge and drops 3, so with its radius it finds
        // floors down to about 2.5 metres below.
        var isSheer = !Casts.Ray(chest, outward, out _, 4, LayerMask.All)
            && !Casts.Capsule(near, far, 0.5f, Vectors.Down, out _, 3, LayerMask.All);
        return isSheer ? SuicideType.Fall : null;
    }
}
