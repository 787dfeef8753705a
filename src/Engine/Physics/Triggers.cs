namespace Spirehop.Engine.Physics;

/// <summary>Whether a query sees trigger volumes as well as solids.</summary>
public enum Triggers
{
    Ignore,
    Include,
}
