namespace Spirehop.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path: one of its ends is off the mesh.</summary>
    Invalid,

    /// <summary>The path ends as near to its destination as one can get.</summary>
    Partial,

    Complete,
}
