namespace Spirehop.Game.Character.Graphics;

/// <summary>The trick that a rider does in a jump, as the animator's "JumpType" holds it.</summary>
public enum JumpType
{
    FlipBoard = 0,
    FlipSpin = 1,
    SpinBoard = 2,
}
