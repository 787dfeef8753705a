namespace RuvoBot;

/// <summary>A speed set: how fast a bot runs, and how likely it is to fail or to rest at each chance.</summary>
[Authored]
public sealed class RuvoBotCalculationConfig
{
    public float DieRatio;
    public float RestRatio;
    public float MoveSpeed = 20;

    public void Copy(RuvoBotCalculationConfig other) =>
        (DieRatio, RestRatio, MoveSpeed) = (other.DieRatio, other.RestRatio, other.MoveSpeed);
}
