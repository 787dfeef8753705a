namespace RuvoBot;

/// <summary>An entry of the rank board.</summary>
public sealed class ProfileData(string name, int stage, bool isPlayer)
{
    private int stage = stage;

    public string Name { get; set; } = name;

    /// <summary>The global stage number, counted from 0.</summary>
    public int Stage
    {
        get => stage;
        set => (stage, LastTimeUpdate) = (value, Time.Now);
    }

    public bool IsPlayer { get; } = isPlayer;

    /// <summary>The game time at which the stage was last set.</summary>
    public float LastTimeUpdate { get; private set; } = Time.Now;
}
