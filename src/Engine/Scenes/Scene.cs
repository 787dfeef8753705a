using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Scenes;

/// <summary>Puts things into the scene and finds them there.</summary>
public static class Scene
{
    /// <summary>Copies a template, or an object of the scene, keeping its local pose.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        var instance = Cloner.Clone(template);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.EnterScene();
        return instance;
    }

    /// <summary>Copies the object that a component is on, and gives the copy of that component.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null)
        where T : Component
    {
        var index = template.SceneObject.Components.TakeWhile(component => component != template).Count();
        return (T)Instantiate(template.SceneObject, parent).Components[index];
    }

    /// <summary>The first such component on an active object. It searches everywhere: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Runtime.Current.Scene.Roots
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));
}
