namespace Spirehop.Game.Map.Home;

/// <summary>Marks the plaza at the foot of every world.</summary>
public sealed class HomeStageVask : Component
{
    [Authored] public Transform StartPoint { get; private set; }
}
