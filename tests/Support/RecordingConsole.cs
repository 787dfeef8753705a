namespace Spirehop.Testing;

/// <summary>A console that keeps its lines for a test to read.</summary>
public sealed class RecordingConsole : ILogSink
{
    private readonly List<string> errors = [];

    /// <summary>Every line of every level, with its markup.</summary>
    public List<string> Lines { get; } = [];

    public bool HasErrors => errors.Count > 0;

    public void Write(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
        {
            errors.Add(line);
        }
    }

    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
