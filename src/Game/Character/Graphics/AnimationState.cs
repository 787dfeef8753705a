namespace Spirehop.Game.Character.Graphics;

/// <summary>What a character is doing, as its animator's "State" holds it.</summary>
public enum AnimationState
{
    Base = 0,
    Cycling = 1,
    Dead = 2,
    Brake = 3,
    Falling = 4,
    ClimbLadder = 5,
    Dance = 6,
}
