/*
 * Leans a part by easing one local Euler angle toward a target picked by the bike's state: Show
 * works out the turning lean, TargetAngle chooses between it and fixed angles, and SetAngle writes
 * the result.
 */
namespace Spirehop.Game.Character.Vehicles;

/// <summary>A part that leans about one axis: into a turn, in the air, at rest, or over after a death.</summary>
public class BikeRotatorVask : BikePartVask
{
    [Authored] private Vector3Axis Axis;
    [Authored] private float rotateSpeed;
    [Authored] private float maxAngle;
    [Authored] private bool customAirAngle;
    [Authored] private float inAirAngle;
    [Authored] private float idleAngle;
    [Authored] private float dieAngle;
    [Authored] private bool reverse = true;
    [Authored] private bool overrideWhenDoingAction;

    private float currentAngle;
    private float targetAngle;
    private Vector3 rootAngle;

    public float reverseValue => reverse ? -1 : 1;

    /// <summary>
    /// The first match wins, so death outranks an action, and a levelling action outranks the air.
    /// With no bike no pattern matches, which leaves idleAngle.
    /// </summary>
    public virtual float TargetAngle => Controller switch
    {
        { IsAlive: false } => dieAngle,
        { IsDoingAction: true } when !overrideWhenDoingAction => 0,
        { IsGrounded: false } when customAirAngle => inAirAngle,
        { IsMoving: true } => targetAngle,
        _ => idleAngle,
    };

    public void SetAngle(float angle)
    {
        currentAngle = angle;
        rootAngle[(int)Axis] = angle;
        Transform.LocalEulerAngles = rootAngle;
    }

    public void ResetState() => currentAngle = targetAngle;

    /// <summary>
    /// Keeps the starting angles of the other two axes, which SetAngle writes back unchanged.
    /// </summary>
    protected override void Start() => rootAngle = Transform.LocalEulerAngles;

    protected override void Show(BikeModelVask bike)
    {
        // Set before TargetAngle reads it: a weight of 0.5 with a maxAngle of 30, reversed, gives
        // -15.
        targetAngle = bike.AngleWeight * maxAngle * reverseValue;
        SetAngle(Scalar.Lerp(currentAngle, TargetAngle, Time.Delta * rotateSpeed));
    }
}
