namespace HoxExtension.Authoring;

/// <summary>Names, for an editing tool, the object that groups levels of detail, and what those are called.</summary>
[Authored]
public sealed class LODEdit : Component
{
    public SceneObject? lod;
    public string levelName = "lod_level";
}
