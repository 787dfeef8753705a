namespace Spirehop.Engine.Storage;

/// <summary>Owns a data folder while the game runs, and keeps its save up to date off the main thread.</summary>
public sealed class SaveFolder : IDisposable
{
    private static readonly TimeSpan DefaultInterval = TimeSpan.FromSeconds(0.75);

    private readonly Lock gate = new();
    private readonly List<KeyValuePair<string, PrefValue>> snapshot = [];
    private readonly FileStream claim;
    private readonly SaveFiles files;
    private readonly Action<string> report;
    private readonly Timer timer;
    private long savedRevision;
    private bool isFailing;
    private bool isClosed;

    private SaveFolder(FileStream claim, SaveFiles files, Action<string> report, TimeSpan interval)
    {
        this.claim = claim;
        this.files = files;
        this.report = report;
        Store = new PrefStore(files.Load());
        timer = new Timer(_ => Save(), null, interval, interval);
    }

    public PrefStore Store { get; }

    /// <summary>Takes the folder, making it if need be, and loads its save.</summary>
    /// <param name="report">Told of trouble that play can go on with. May be called on any thread.</param>
    /// <param name="interval">How often changes are written; by default within a second.</param>
    /// <exception cref="StorageException">The folder cannot be written, or another copy of the game has it.</exception>
    public static SaveFolder Open(string folder, Action<string> report, TimeSpan? interval = null)
    {
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = Claim(folder);
            var files = new SaveFiles(folder, report);
            files.CheckWritable();
            return new SaveFolder(claim, files, report, interval ?? DefaultInterval);
        }
        catch (Exception error) when (IsDiskTrouble(error) || error is ArgumentException)
        {
            claim?.Dispose();
            throw new StorageException($"The data folder '{folder}' cannot be used: {error.Message}", error);
        }
    }

    /// <summary>Writes what has changed. A spell of failures is reported once, and each call tries again.</summary>
    public void Save()
    {
        lock (gate)
        {
            var revision = Store.CopyTo(snapshot);
            if (isClosed || revision == savedRevision)
            {
                return;
            }

            try
            {
                files.Save(snapshot);
                savedRevision = revision;
                isFailing = false;
            }
            catch (Exception error) when (IsDiskTrouble(error))
            {
                if (!isFailing)
                {
                    report($"Progress cannot be saved for now: {error.Message}");
                }

                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        lock (gate)
        {
            Save();
            isClosed = true;
            claim.Dispose();
        }
    }

    // The system drops this lock with the process, so a killed game leaves nothing stale behind.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "prefs.lock");
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path, []);
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StorageException($"Another copy of the game is using the data folder '{folder}'.", error);
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
