namespace HoxExtension.GUI;

/// <summary>Lists the screens for authoring tools.</summary>
public static class BaseGUIExtension
{
    /// <summary>The class names of all screens that can be opened, in all loaded assemblies.</summary>
    public static List<string> AllImplements() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseGUI)))
            .Select(type => type.Name),
    ];
}
