using Spirehop.Engine.Navigation.Baking;

namespace Spirehop.Engine.Navigation;

/// <summary>The stretch of a polygon's edge across which one walks on to another polygon.</summary>
internal readonly record struct NavPortal(int Edge, Stretch Stretch, NavPolygon Beyond);
