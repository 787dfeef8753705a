namespace Spirehop.Engine.Scenes;

/// <summary>The calls that the engine makes on a component, named as its methods are.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    OnApplicationFocus,
    OnApplicationPause,
    OnDrawGizmos,
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
