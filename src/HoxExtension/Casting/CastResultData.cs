using Spirehop.Engine.Physics;

namespace HoxExtension.Casting;

/// <summary>The outcome of a cast.</summary>
public sealed class CastResultData
{
    /// <summary>Meaningful only while <see cref="IsHit"/> is set.</summary>
    public CastHit Hit;
    public bool IsHit;
}
