namespace Spirehop.Game.Character.Vehicles;

/// <summary>One of a vector's components, numbered as its indexer numbers them.</summary>
public enum Vector3Axis
{
    X,
    Y,
    Z,
}
