namespace Spirehop.Game.Character.Vehicles;

/// <summary>Marks the object that holds a bike's points for the rider's limbs.</summary>
public sealed class BikeSetupVask : Component;
