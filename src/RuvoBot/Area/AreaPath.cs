namespace RuvoBot.Area;

/// <summary>Marks an object as part of the bots' way, for whoever authors a stage.</summary>
public sealed class AreaPath : Component;
