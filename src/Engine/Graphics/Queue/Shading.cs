namespace Spirehop.Engine.Graphics;

/// <summary>
/// How much work a surface's pixels need. In software every pixel pays for all that its shader can do.
/// </summary>
public enum Shading
{
    /// <summary>Lit by sun and sky, and darkened by cast shadows.</summary>
    Shadowed,

    /// <summary>Lit, but too far away for cast shadows.</summary>
    Lit,

    /// <summary>Glowing fully, so that only the fog changes its colour.</summary>
    Unlit,
}
