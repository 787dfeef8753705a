using Spirehop.Game.Datas.Course;

namespace Spirehop.Playtest.Piloting;

/// <summary>How a stage went: the game time it took in all, and what went wrong in each try that failed.</summary>
public sealed record StageResult(StageDataVask Stage, float Seconds, IReadOnlyList<string> Failures);
