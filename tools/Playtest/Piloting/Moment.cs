namespace Spirehop.Playtest.Piloting;

/// <summary>Where the runner's feet would be, so many seconds from now.</summary>
internal readonly record struct Moment(Vector3 Feet, float Time);
