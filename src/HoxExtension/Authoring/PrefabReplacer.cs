namespace HoxExtension.Authoring;

/// <summary>Names, for an editing tool, the templates that are to replace objects.</summary>
[Authored]
public sealed class PrefabReplacer : Component
{
    public List<SceneObject> prefabs = [];
    public string prefabFolder = "";
}
