namespace Spirehop.Engine.Storage;

/// <summary>The save and its previous copy, so written that a kill at any moment leaves one to load.</summary>
internal sealed class SaveFiles(string folder, Action<string> report)
{
    private readonly string current = Path.Combine(folder, "prefs.json");
    private readonly string previous = Path.Combine(folder, "prefs.previous.json");
    private readonly string draft = Path.Combine(folder, "prefs.tmp");

    public Dictionary<string, PrefValue> Load() => Load(current) ?? Load(previous) ?? [];

    /// <summary>Throws unless a file can be made in the folder.</summary>
    public void CheckWritable() => File.Create(draft, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();

    public void Save(List<KeyValuePair<string, PrefValue>> values)
    {
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            PrefsJson.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
        {
            File.Replace(draft, current, previous);
        }
        else
        {
            File.Move(draft, current);
        }
    }

    private Dictionary<string, PrefValue>? Load(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        using (var stream = File.OpenRead(path))
        {
            if (PrefsJson.Read(stream) is { } values)
            {
                return values;
            }
        }

        var aside = UnusedNameForDamaged();
        File.Move(path, aside);
        report($"The save {path} is damaged. It was kept as {Path.GetFileName(aside)}.");
        return null;
    }

    private string UnusedNameForDamaged() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
        .First(path => !Path.Exists(path));
}
