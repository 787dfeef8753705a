namespace Spirehop.Engine.Navigation;

/// <summary>What a collider is to a surface.</summary>
public enum NavRole
{
    Ignored,

    /// <summary>In the way, and never stood on.</summary>
    Blocker,

    /// <summary>Walkable on top, and in the way of whatever it stands on.</summary>
    Floor,
}
