namespace RuvoBot;

/// <summary>Marks the object under which an area's links are placed.</summary>
public sealed class NM_Link_Placer : Component;
