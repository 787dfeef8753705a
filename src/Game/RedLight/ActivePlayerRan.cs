using Spirehop.Engine.UI;

namespace Spirehop.Game.RedLight;

/// <summary>Shows a made-up count of players, a new one each time it appears.</summary>
public sealed class ActivePlayerRan : Component
{
    [Authored] private Text ValuePlayerText;

    protected override void OnEnable() => ValuePlayerText.Value = $"{Rng.Range(1000, 9999).ToText()} Online";
}
