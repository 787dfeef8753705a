namespace Spirehop.Engine.Storage;

/// <summary>Owns a data folder while the game runs, and keeps its save up to date off the main thread.</summary>
public sealed class SaveFolder : IDisposable
{
    private static readonly TimeSpan DefaultInterval = TimeSpan.FromSeconds(0.75);

    private readonly Lock gate = new();
    private readonly List<KeyValuePair<string, PrefValue>> snapshot = [];
    private readonly List<Refusal> refusals = [];
    private readonly IDisposable claim;
    private readonly SaveFiles files;
    private readonly Action<string> report;
    private readonly TimeSpan interval;
    private readonly AutoResetEvent urge = new(false);
    private readonly Thread writer;
    private readonly Action onUrged;
    private long savedRevision;
    private bool isFailing;
    private volatile bool isClosed;

    private SaveFolder(IDisposable claim, SaveFiles files, Action<string> report, TimeSpan interval)
    {
        this.claim = claim;
        this.files = files;
        this.report = report;
        this.interval = interval;
        List<KeyValuePair<string, string>> unreadable = [];
        Store = new PrefStore(files.Load(unreadable), unreadable);
        savedRevision = Store.CopyTo(snapshot);
        TellRefusals();
        onUrged = () => urge.Set();
        Store.Urged += onUrged;
        writer = new Thread(WriteWhenDue) { IsBackground = true, Name = "Save writer" };
        writer.Start();
    }

    public PrefStore Store { get; }

    /// <summary>Takes the folder, making it if need be, and loads its save.</summary>
    /// <param name="report">Told of trouble that play can go on with. May be called on any thread.</param>
    /// <param name="interval">
    /// How often changes are written; by default within a second. A commit (<see cref="PrefStore.Commit"/>) is
    /// written at once all the same.
    /// </param>
    /// <exception cref="StorageException">The folder cannot be written, or another copy of the game has it.</exception>
    public static SaveFolder Open(string folder, Action<string> report, TimeSpan? interval = null)
    {
        IDisposable? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = FolderClaim.Take(folder);
            var files = new SaveFiles(folder, report);
            files.CheckWritable();
            return new SaveFolder(claim, files, report, interval ?? DefaultInterval);
        }
        catch (Exception error) when (IsDiskTrouble(error) || error is ArgumentException)
        {
            claim?.Dispose();
            throw new StorageException($"The data folder '{folder}' cannot be used: {error.Message}", error);
        }
        catch
        {
            claim?.Dispose();
            throw;
        }
    }

    /// <summary>Writes what has changed. A spell of failures is reported once, and each call tries again.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            TellRefusals();
            var revision = Store.CopyTo(snapshot);
            if (revision == savedRevision)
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
                    report($"Progress cannot be saved for now ({error.Message}). It is tried again with every change.");
                }

                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            Save();
            isClosed = true;
        }

        Store.Urged -= onUrged;
        urge.Set();
        writer.Join();
        urge.Dispose();
        claim.Dispose();
    }

    internal static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private void WriteWhenDue()
    {
        while (!isClosed)
        {
            urge.WaitOne(interval);
            Save();
        }
    }

    /// <summary>Keeps the save as it was before a value that the game refused can be overwritten, and names each.</summary>
    private void TellRefusals()
    {
        refusals.Clear();
        Store.TakeRefusals(refusals);
        if (refusals.Count == 0)
        {
            return;
        }

        var keptAs = files.KeepAsItWas();
        foreach (var (key, stored, usedInstead) in refusals)
        {
            var instead = usedInstead is null ? "its default is used" : $"{usedInstead} is used in its place";
            var kept = keptAs is null ? "" : $" The save as it was is kept as {keptAs}.";
            report($"The saved \"{key}\" of {stored} cannot be used: {instead}.{kept}");
        }
    }
}
