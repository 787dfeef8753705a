namespace Spirehop.Game.Character;

/// <summary>How a character gets about.</summary>
public enum ControllerType
{
    Human,
    Skate,
    Bike,
}
