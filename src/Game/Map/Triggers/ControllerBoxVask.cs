using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Triggers;

/// <summary>Lets a collider tagged "ControllerBox" stand for a movement controller on another object.</summary>
public sealed class ControllerBoxVask : Component
{
    [Authored] public MovementControllerVask Controller { get; set; }
}
