namespace Spirehop.Game.Character;

/// <summary>Where on a character a vehicle model is attached.</summary>
public enum VehicleSlot
{
    Skate,
    Bike,
    Jetpack,
}
