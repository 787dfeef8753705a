namespace RuvoBot;

/// <summary>Marks an object that is only there to help with authoring an area.</summary>
public sealed class AreaEditorObject : Component;
