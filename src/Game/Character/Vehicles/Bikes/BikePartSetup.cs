using HoxExtension;
using Spirehop.Game.Character.Graphics;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Lets a part of the character move with whichever bike it is riding.</summary>
public sealed class BikePartSetup : Component
{
    [Authored] private BikePartVask bikePart;
    [Authored] private CharacterGraphicVask characterGraphic;

    protected override void Start() => characterGraphic.OnChangeVehicle += Follow;

    private void Follow(RecyclableObject vehicle)
    {
        bikePart.Controller = vehicle.SceneObject.Get<BikeModelVask>();

        // With no bike to follow, a figure that took off in a turn would stay tilted for the whole flight.
        if (bikePart is BikeRotatorVask { Controller: null } lean)
        {
            lean.SetAngle(0);
        }
    }
}
