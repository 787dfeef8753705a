namespace HoxExtension;

/// <summary>A store key made of a prefix and an identity, joined once so that reading it allocates nothing.</summary>
public sealed class PrefixedKey(string prefix)
{
    private bool isJoined;
    private string? joinedId;
    private string key = "";

    /// <summary>The prefix and the identity; an absent identity leaves the bare prefix.</summary>
    public string For(string? id)
    {
        if (!isJoined || id != joinedId)
        {
            (isJoined, joinedId, key) = (true, id, prefix + id);
        }

        return key;
    }
}
