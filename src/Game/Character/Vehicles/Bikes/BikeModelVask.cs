using Spirehop.Game.Character.Graphics;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>A vehicle model whose wheels, crank and leaning parts move with its driver's state.</summary>
public sealed class BikeModelVask : PhysicBaseVehicle
{
    [Authored] private List<BikeRotatorVask> rotators = [];
    [Authored] private List<BikeWheelVask> wheels = [];
    [Authored] private BikePedalVask? pedal;

    public override void MatchGraphic() => StartCycling();

    /// <summary>Puts the crank where the rider's feet begin their stroke.</summary>
    public void StartCycling() => pedal?.ResetRotation();

    public void ResetStates() => rotators.ForEach(rotator => rotator.ResetState());

    protected override void Start()
    {
        rotators.ForEach(rotator => rotator.Controller = this);
        wheels.ForEach(wheel => wheel.Controller = this);
        pedal?.Controller = this;
    }
}
