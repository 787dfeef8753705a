namespace Spirehop.Game.Character.Vehicles;

/// <summary>A wheel, which spins with the bike's share of its top speed.</summary>
public sealed class BikeWheelVask : BikePartVask
{
    /// <summary>Degrees a second at top speed.</summary>
    [Authored] private float maxSpeed = 1000;
    [Authored] private float originalRotation;
    [Authored] private bool reverse = true;

    private float speed;

    public float reverseValue => reverse ? -1 : 1;

    /// <summary>Puts the wheel back at its first angle about the axle; its other angles stay.</summary>
    public void ResetRotation() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { X = originalRotation };

    /// <summary>Has no effect: the wheel reads its speed from the bike every frame.</summary>
    public void UpdateSpeed(float percent)
    {
    }

    protected override void Show(BikeModelVask bike)
    {
        speed = bike.SpeedPercent * maxSpeed;
        var turn = Rotations.AroundAxis(Vectors.Right, Time.Delta * speed * reverseValue);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
