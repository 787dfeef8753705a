namespace Spirehop.Game.Map.Home;

/// <summary>Marks a gate or a panel for a play mode that is yet to come.</summary>
public sealed class SelectModeComing : Component;
