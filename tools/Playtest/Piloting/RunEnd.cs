namespace Spirehop.Playtest.Piloting;

/// <summary>Why a rehearsed run ended.</summary>
internal enum RunEnd
{
    Arrived,

    /// <summary>Nothing was in the way for as far as the autopilot thinks ahead.</summary>
    OutOfSight,
    Edge,
    Obstacle,
}
