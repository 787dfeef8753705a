namespace HoxExtension;

/// <summary>Marks the whole hierarchy that it stands in as persistent.</summary>
public sealed class DontDestroyTag : Component
{
    protected override void Awake() => Transform.Root.SceneObject.IsPersistent = true;
}
