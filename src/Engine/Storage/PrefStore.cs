namespace Spirehop.Engine.Storage;

/// <summary>The saved values as they are in memory. <see cref="SaveFolder"/> keeps one on the disk.</summary>
public sealed class PrefStore
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, PrefValue> values;
    private readonly HashSet<string> refusedKeys = [];
    private readonly List<Refusal> untold = [];
    private long revision;

    public PrefStore()
        : this([], [])
    {
    }

    /// <param name="unreadable">Values of the loaded save that are of no type the store holds, as their JSON.</param>
    internal PrefStore(Dictionary<string, PrefValue> values, List<KeyValuePair<string, string>> unreadable)
    {
        this.values = values;
        foreach (var (key, json) in unreadable)
        {
            refusedKeys.Add(key);
            untold.Add(new Refusal(key, json, null));
        }
    }

    /// <summary>Raised on any thread when what has been set should reach the disk now, not within a second.</summary>
    internal event Action? Urged;

    public bool Has(string key) => Get(key) != default;

    /// <summary>A value of another type is refused (see <see cref="Refuse"/>), and the fallback is read.</summary>
    public int GetInt(string key, int fallback = 0)
    {
        var value = Get(key);
        if (value.Integer is { } integer)
        {
            return integer;
        }

        RefuseOnce(key, value, new PrefValue(Integer: fallback));
        return fallback;
    }

    /// <summary>A whole number reads as a float too. A value of another type is refused.</summary>
    public float GetFloat(string key, float fallback = 0)
    {
        var value = Get(key);
        if ((value.Float ?? value.Integer) is { } number)
        {
            return number;
        }

        RefuseOnce(key, value, new PrefValue(Float: fallback));
        return fallback;
    }

    /// <summary>A value of another type is refused (see <see cref="Refuse"/>), and the fallback is read.</summary>
    public string GetString(string key, string fallback = "")
    {
        var value = Get(key);
        if (value.Text is { } text)
        {
            return text;
        }

        RefuseOnce(key, value, new PrefValue(Text: fallback));
        return fallback;
    }

    public void SetInt(string key, int value) => Set(key, new PrefValue(Integer: value));

    public void SetFloat(string key, float value) => Set(key, new PrefValue(Float: value));

    public void SetString(string key, string value) => Set(key, new PrefValue(Text: value));

    /// <summary>
    /// Marks what has been set so far as the player's own progress, which a kill right after must not lose: it is
    /// written now, off the calling thread, instead of within a second.
    /// </summary>
    public void Commit() => Urged?.Invoke();

    /// <summary>
    /// Tells that the value stored under a key is one the game cannot use, and that it goes on with another, which is
    /// what the key reads as from then on: the value is dropped. The save as it was loaded is kept aside before the
    /// next write, and the player is told once for each key. Nothing happens for a key that holds nothing.
    /// </summary>
    public void Refuse(string key, string usedInstead)
    {
        lock (gate)
        {
            if (!values.TryGetValue(key, out var value) || !refusedKeys.Add(key))
            {
                return;
            }

            // From now on the key reads as the caller's default, as if it had never been saved.
            values.Remove(key);
            revision++;
            untold.Add(new Refusal(key, PrefsJson.Show(value), usedInstead));
        }

        Urged?.Invoke();
    }

    /// <summary>Copies all values as they are at one moment, and returns a number that every change raises.</summary>
    internal long CopyTo(List<KeyValuePair<string, PrefValue>> copy)
    {
        copy.Clear();
        lock (gate)
        {
            copy.AddRange(values);
            return revision;
        }
    }

    /// <summary>Moves the refusals that have not been told yet into the list.</summary>
    internal void TakeRefusals(List<Refusal> into)
    {
        lock (gate)
        {
            into.AddRange(untold);
            untold.Clear();
        }
    }

    private void RefuseOnce(string key, PrefValue value, PrefValue fallback)
    {
        if (value != default && !IsRefused(key))
        {
            Refuse(key, PrefsJson.Show(fallback));
        }
    }

    private bool IsRefused(string key)
    {
        lock (gate)
        {
            return refusedKeys.Contains(key);
        }
    }

    private PrefValue Get(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, PrefValue value)
    {
        lock (gate)
        {
            if (Get(key) != value)
            {
                values[key] = value;
                revision++;
            }
        }
    }
}

/// <summary>A stored value that the game cannot use. Without a replacement, the game's default is used.</summary>
/// <param name="Stored">The value as the save spells it.</param>
internal readonly record struct Refusal(string Key, string Stored, string? UsedInstead);
