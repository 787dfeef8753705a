namespace HoxExtension;

/// <summary>The local axis along which an object travels.</summary>
public enum AnimAxis
{
    X = 0,
    Y = 1,
    Z = 2,
}
