namespace Spirehop.Game;

/// <summary>The tags by which objects recognise each other.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>A collider that stands for a movement controller on another object.</summary>
    public const string ControllerBox = "ControllerBox";

    public const string DeadGround = "DeadGround";
}
