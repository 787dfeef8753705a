/*
 * Turns the crank by adding a step to a stored rotation on each shown frame, then displays that
 * rotation or a fixed pose, as the bike's state decides.
 */
namespace Spirehop.Game.Character.Vehicles;

/// <summary>The crank: it turns while the bike moves, twice as fast in a boost.</summary>
public sealed class BikePedalVask : BikePartVask
{
    [Authored] private float speed = 450;
    [Authored] private float startRotation;
    [Authored] private float idleRotation = -90;
    [Authored] private bool reverse = true;

    private Quaternion rotation = Quaternion.Identity;

    /// <summary>Degrees a second.</summary>
    public float Speed => Controller is { SpeedUp: true } ? speed * 2 : speed;

    public float reverseValue => reverse ? -1 : 1;

    public Quaternion TargetRotation => Controller switch
    {
        { IsDoingAction: true } => GetRotation(startRotation),
        { IsMoving: true } => rotation,
        _ => GetRotation(idleRotation),
    };

    public static Quaternion GetRotation(float x) => Rotations.AroundAxis(Vectors.Right, x);

    public void ResetRotation() => rotation = GetRotation(startRotation);

    protected override void Start() => ResetRotation();

    protected override void Show(BikeModelVask bike)
    {
        // The stroke advances even while a fixed pose is shown. At 450 degrees a second, reversed,
        // a frame of 0.02 s adds -9 degrees, or -18 in a boost; normalizing stops rounding errors
        // from building up.
        rotation = Quaternion.Normalize(rotation * GetRotation(Time.Delta * Speed * reverseValue));
        Transform.LocalRotation = TargetRotation;
    }
}
