namespace API.RemoteConfig;

/// <summary>Marks a bool, int, float or text member whose value comes from a remote key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteValueAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
