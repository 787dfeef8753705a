namespace API.LogEvent;

/// <summary>Marks the object that holds the attribution settings.</summary>
public sealed class MMPEditor : Component;
