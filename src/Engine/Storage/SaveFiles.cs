namespace Spirehop.Engine.Storage;

/// <summary>The save and its previous copy, so written that a kill at any moment leaves one to load.</summary>
internal sealed class SaveFiles(string folder, Action<string> report)
{
    private readonly string current = Path.Combine(folder, "prefs.json");
    private readonly string previous = Path.Combine(folder, "prefs.previous.json");
    private readonly string draft = Path.Combine(folder, "prefs.tmp");

    /// <summary>The loaded save as it was on the disk, until it has been kept aside; null when none was loaded.</summary>
    private byte[]? loaded;

    private string? keptAs;
    private bool isAnyUnloadable;
    private bool isWithoutPrevious;

    /// <summary>The save, or else its previous copy, or else nothing.</summary>
    /// <param name="unreadable">Gets the values of the loaded file that are of no type the store holds.</param>
    public Dictionary<string, PrefValue> Load(List<KeyValuePair<string, string>> unreadable)
    {
        if ((Load(current, unreadable) ?? Load(previous, unreadable)) is { } values)
        {
            return values;
        }

        if (isAnyUnloadable)
        {
            report($"No copy of the save can be loaded, so the game starts afresh. What could not be loaded is kept in "
                + $"{folder}.");
        }

        return [];
    }

    /// <summary>Throws unless a file can be made in the folder.</summary>
    public void CheckWritable() => File.Create(draft, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();

    public void Save(List<KeyValuePair<string, PrefValue>> values)
    {
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            PrefsJson.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        Exception? previousTrouble = null;
        if (File.Exists(current) && !isWithoutPrevious)
        {
            try
            {
                File.Replace(draft, current, previous);
                return;
            }
            catch (Exception error) when (SaveFolder.IsDiskTrouble(error))
            {
                previousTrouble = error;
            }
        }

        // The save itself may still be written: only when it is has the previous copy been the trouble.
        File.Move(draft, current, overwrite: true);
        if (previousTrouble is not null)
        {
            isWithoutPrevious = true;
            report($"The previous copy {previous} cannot be written ({previousTrouble.Message}): "
                + "the save is kept, for now without it.");
        }
    }

    /// <summary>
    /// Keeps a copy of the loaded save as it was, once, and gives the copy's name; null when nothing was loaded or
    /// the copy cannot be made.
    /// </summary>
    public string? KeepAsItWas()
    {
        if (keptAs is null && loaded is not null)
        {
            var aside = UnusedNameForDamaged();
            try
            {
                using var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(loaded);
                stream.Flush(flushToDisk: true);
                keptAs = Path.GetFileName(aside);
                loaded = null;
            }
            catch (Exception error) when (SaveFolder.IsDiskTrouble(error))
            {
                report($"The save as it was cannot be kept as {aside}: {error.Message}");
                loaded = null;
            }
        }

        return keptAs;
    }

    private Dictionary<string, PrefValue>? Load(string path, List<KeyValuePair<string, string>> unreadable)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (SaveFolder.IsDiskTrouble(error))
        {
            SetAside(path, $"cannot be read ({error.Message})");
            return null;
        }

        if (PrefsJson.Read(bytes, unreadable) is { } values)
        {
            loaded = bytes;
            return values;
        }

        SetAside(path, "is damaged");
        return null;
    }

    /// <summary>Moves a save that cannot be loaded out of the way, so that it is never overwritten.</summary>
    private void SetAside(string path, string trouble)
    {
        isAnyUnloadable = true;
        var aside = UnusedNameForDamaged();
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            report($"The save {path} {trouble}. It was kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (SaveFolder.IsDiskTrouble(error))
        {
            report($"The save {path} {trouble}, and cannot be set aside either: {error.Message}");
        }
    }

    private string UnusedNameForDamaged() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
        .First(path => !Path.Exists(path));
}
