using Spirehop.Game.Controls;

namespace Spirehop.Game.Character;

/// <summary>The vertical speed of a jetpack, which eases toward what the up and down buttons ask for.</summary>
internal sealed class FlightSpeed
{
    public float flyVelocity { get; private set; }

    /// <summary>What the buttons asked for at the last update. Up wins over down.</summary>
    public float targetFlyVelocity { get; private set; }

    public void Update(bool isFlying, float topSpeed, float rate)
    {
        flyVelocity = Scalar.Lerp(flyVelocity, targetFlyVelocity, rate * Time.Delta);
        targetFlyVelocity = InputManagerVask.Ins switch
        {
            { IsPressingUp: true } when isFlying => topSpeed,
            { IsPressingDown: true } when isFlying => -topSpeed,
            _ => 0f,
        };
    }
}
