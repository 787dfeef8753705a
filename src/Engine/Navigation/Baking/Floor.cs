namespace Spirehop.Engine.Navigation.Baking;

/// <summary>A face of a solid that is level enough to walk on.</summary>
internal sealed record Floor(NavSolid Solid, Vector2[] Outline, Incline Incline);
