namespace HoxExtension.Extensions;

/// <summary>Switches many scene objects, at once or in turn.</summary>
public static class GameObjectExtension
{
    public static void SetActive<T>(this IEnumerable<T> sequence, bool isActive)
        where T : Component
    {
        foreach (var component in sequence)
        {
            component.SceneObject.SetActive(isActive);
        }
    }

    /// <summary>Activates the objects one at a time, waiting the given game time after each.</summary>
    public static IEnumerator<Wait> IEActive<T>(this IEnumerable<T> sequence, float time)
        where T : Component
    {
        foreach (var component in sequence)
        {
            component.SceneObject.SetActive(true);
            yield return Wait.Seconds(time);
        }
    }

    /// <summary>The object's component of this type, which is added when it has none.</summary>
    public static T AddUniqueComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add<T>();
}
