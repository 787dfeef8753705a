namespace API.RemoteConfig;

/// <summary>
/// Marks a bool, int, float or text member whose value comes from a remote key. A number's allowed range is given
/// here, beside the key, and a value outside it is refused; without one, any value of the member's type is taken.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteValueAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    /// <summary>The least number allowed.</summary>
    public double Min { get; set; } = double.NegativeInfinity;

    /// <summary>The greatest number allowed.</summary>
    public double Max { get; set; } = double.PositiveInfinity;
}
