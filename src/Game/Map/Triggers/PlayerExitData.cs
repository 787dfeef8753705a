namespace Spirehop.Game.Map.Triggers;

/// <summary>An exit that the overlap scan owes. It is a value, as the scan notes it anew in every frame.</summary>
/// <param name="Trigger">Whom to tell.</param>
/// <param name="ID">The instance id of <paramref name="AttachMain"/>.</param>
/// <param name="AttachMain">The object that carries the collider.</param>
public readonly record struct PlayerExitData(IPlayerExitTriggerTaz Trigger, int ID, SceneObject AttachMain);
