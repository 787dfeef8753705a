namespace Spirehop.Engine.Storage;

/// <summary>The saved values as they are in memory. <see cref="SaveFolder"/> keeps one on the disk.</summary>
public sealed class PrefStore
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, PrefValue> values;
    private long revision;

    public PrefStore()
        : this([])
    {
    }

    internal PrefStore(Dictionary<string, PrefValue> values) => this.values = values;

    public bool Has(string key) => Get(key) != default;

    public int GetInt(string key, int fallback = 0) => Get(key).Integer ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Get(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new PrefValue(Integer: value));

    public void SetFloat(string key, float value) => Set(key, new PrefValue(Float: value));

    public void SetString(string key, string value) => Set(key, new PrefValue(Text: value));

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
