namespace Spirehop.Game.Map.Stages;

/// <summary>The ways in which a stop of a route is reached and left.</summary>
public enum RouteStopKind
{
    /// <summary>Walked to or jumped on; its ledge is climbed if it is too high for that.</summary>
    Stand,

    /// <summary>Reached by the ladder at its foot.</summary>
    Ladder,

    /// <summary>It gives way, so one does not linger.</summary>
    Crumble,

    /// <summary>It throws one toward the next stop.</summary>
    Spring,

    /// <summary>It moves: one waits for it, and stays on until the next stop is near.</summary>
    Ride,

    /// <summary>Rising air that lifts one to the height of the next stop.</summary>
    Updraft,

    /// <summary>It puts one at another stage's checkpoint.</summary>
    Teleport,
}
