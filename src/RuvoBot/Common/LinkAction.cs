namespace RuvoBot;

/// <summary>Carries a bot over a link to its far end, and calls back when it is there.</summary>
public delegate void LinkAction(Vector3 destination, SceneObject link, Action finish);
