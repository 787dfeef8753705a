using Spirehop.Game.RedLight;

namespace Spirehop.Playtest.Piloting;

/// <summary>Keeps an eye on the song bar of a red-light field.</summary>
internal static class RedLightWatch
{
    /// <summary>Enough for a jump and the pull-up that may follow it.</summary>
    private const float LongestMove = 1.3f;

    /// <summary>The doll is looking, or will be before a move begun now is over.</summary>
    public static bool IsTimeToFreeze =>
        RedGreenGamePib.Exists && RedGreenGamePib.Ins is { IsActiveAndEnabled: true, SongTimeLeft: < LongestMove };
}
