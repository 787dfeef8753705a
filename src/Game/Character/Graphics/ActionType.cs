namespace Spirehop.Game.Character.Graphics;

/// <summary>A rider's one-off move, as the animator's "ActionType" holds it.</summary>
public enum ActionType
{
    Boost = 0,
    Land = 1,
    Jump = 2,
}
