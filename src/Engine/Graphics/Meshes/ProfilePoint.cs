namespace Spirehop.Engine.Graphics;

/// <summary>A point of a flat line that is about to be spun or extruded.</summary>
/// <param name="Corner">The corner of the original line that it comes from.</param>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, int Corner = 0);
