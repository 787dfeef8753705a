using Spirehop.Engine.Hosting;
using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation;

/// <summary>Questions to the mesh that the enabled surfaces and links make.</summary>
public static class NavMesh
{
    /// <summary>How far off the mesh a position may be and still count as on it.</summary>
    internal const float Tolerance = 1.5f;

    internal static NavigationSystem System => Runtime.Current.Navigation;

    /// <summary>The nearest point of the mesh, if there is one within the distance.</summary>
    public static Vector3? Sample(Vector3 position, float distance) => System.Locate(position, distance)?.Position;

    /// <summary>Where the rim of the mesh stops a straight walk, or null when nothing does.</summary>
    public static Vector3? Raycast(Vector3 from, Vector3 to)
    {
        if (System.Locate(from, Tolerance) is not { } start)
        {
            return from;
        }

        var (end, wall) = MeshWalker.Walk(start, new Vector2(to.X, to.Z));
        return wall is null ? null : end.Position;
    }

    /// <summary>Fills a path with the shortest way between two positions on the mesh.</summary>
    public static NavPathStatus FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        System.FindPath(System.Locate(from, Tolerance), System.Locate(to, Tolerance), path);
        return path.Status;
    }

    public static NavPath FindPath(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        FindPath(from, to, path);
        return path;
    }
}
