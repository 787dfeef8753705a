using HoxExtension;

namespace RuvoBot.Bot;

/// <summary>The tuning that all bots of a kind share. Times are game seconds.</summary>
[Authored]
public sealed class ParkourBotConfig : Record, ISelfChecking
{
    public float reachTargetRange = 0.5f;
    public float minTimeRest;
    public float maxTimeRest;

    /// <summary>The range of the delay between two chances to fail.</summary>
    public Pair<float> delayCheckDieConfig;

    public Pair<float> delayCheckRestConfig;
    public RuvoBotCalculationConfig testConfig = new();

    /// <summary>The speed set of a bot that carries on from where it fell.</summary>
    public RuvoBotCalculationConfig goingBackConfig = new();

    /// <summary>The speed sets for the player's stage and each one above it. The last serves from there on.</summary>
    public List<RuvoBotCalculationConfig> higherConfigs = [];

    /// <summary>The speed sets for each stage below the player's.</summary>
    public List<RuvoBotCalculationConfig> lowerConfigs = [];

    /// <summary>The deaths after which a bot leaves.</summary>
    public int maxDie;

    public float timeRevive;
    public float timeWaitDisconnect;
    public float suicideSpeed = 0.5f;
    public float suicideForce = 0.5f;
    public float suicideJumpForce = 0.55f;

    /// <summary>The world height at which a fall ends.</summary>
    public float suicideDepth = -40;

    /// <summary>How far ahead a place to fail must lie for a bot to choose it.</summary>
    public float minFrontDistance = 0.55f;

    /// <summary>A falling bot keeps moving forward.</summary>
    public bool suicideAirMove = true;

    public float startSuicideVelocity;
    public float gravity = 10;
    public float minVelocityY = -20;

    public string? FindProblem() => higherConfigs.Count == 0 || lowerConfigs.Count == 0
        ? "needs at least one speed set in both higherConfigs and lowerConfigs"
        : null;
}
