namespace HoxExtension;

/// <summary>A store key made of a prefix and an identity, joined once so that reading it allocates nothing.</summary>
public sealed class PrefixedKey(string prefix)
{
    private string? joinedId;
    private string key = "";

    public string For(string id)
    {
        if (id != joinedId)
        {
            joinedId = id;
            key = prefix + id;
        }

        return key;
    }
}
