namespace Spirehop.Testing;

/// <summary>Shortcuts for tests of the UI.</summary>
public static class UIWorld
{
    /// <summary>A scaled canvas with the children that a YAML list describes, one frame after it woke.</summary>
    public static SceneObject SpawnCanvas(this TestWorld world, string children, int sortOrder = 0)
    {
        var canvas = world.Spawn(
            $"RectTransform:\nCanvas: {{ sortOrder: {sortOrder} }}\nCanvasScaler:\nchildren:\n{children}");
        world.Step();
        return canvas;
    }

    /// <summary>A component of the descendant at a path of names.</summary>
    public static T Child<T>(this SceneObject root, string path)
        where T : class => root.Transform.Find(path)?.SceneObject.Require<T>()
            ?? throw new InvalidOperationException($"{root.Path} has no {path}.");
}
