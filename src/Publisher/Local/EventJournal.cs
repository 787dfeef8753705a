/*
 * Records events through a queue, so that callers do not wait for the disk. Append stamps and
 * queues an entry, and one background task, started by the constructor, turns each into a line and
 * writes it in order. Dispose closes the queue and blocks until that task has drained it; an entry
 * appended later is dropped.
 */
using System.Text.Json;
using System.Threading.Channels;
using API.LogEvent;

namespace API.Local;

/// <summary>
/// A file of events, one JSON object a line, written off the main thread as they come. A full file becomes the one
/// previous copy, so the two together stay bounded.
/// </summary>
public sealed class EventJournal : IDisposable
{
    public const int DefaultMaxBytes = 1024 * 1024;

    private readonly Channel<Entry> entries = Channel.CreateUnbounded<Entry>();
    private readonly string path;
    private readonly TimeProvider clock;
    private readonly ILogSink console;
    private readonly int maxBytes;
    private readonly Task writing;
    private bool hasWarned;

    public EventJournal(string path, TimeProvider clock, ILogSink console, int maxBytes = DefaultMaxBytes)
    {
        this.path = Path.GetFullPath(path);
        this.clock = clock;
        this.console = console;
        this.maxBytes = maxBytes;
        // Started last, because the task reads the fields set above.
        writing = Task.Run(WriteAllAsync);
    }

    /// <summary>
    /// The parameters are copied on the caller's thread, so the caller may change its collection
    /// afterwards.
    /// </summary>
    public void Append(string name, IEnumerable<EventParameter> parameters) =>
        entries.Writer.TryWrite(new Entry(clock.GetUtcNow(), name, [.. parameters]));

    /// <summary>Waits for the last events to reach the file.</summary>
    public void Dispose()
    {
        // Must come before the wait: the reading loop ends only when the queue is completed.
        entries.Writer.TryComplete();
        writing.Wait();
    }

    private static byte[] ToLine(Entry entry)
    {
        using var line = new MemoryStream();
        // The inner block ends before the line break is added, since disposing the writer flushes
        // the JSON into the stream.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time.UtcDateTime);
            json.WriteString("event", entry.Name);
            json.WriteStartObject("params");
            foreach (var parameter in entry.Parameters)
            {
                // WriteNumber throws on NaN and infinity, which WriteAllAsync does not catch. Such
                // a value goes to the other branch, where it is no string and is written as null.
                if (parameter.Value is double number && double.IsFinite(number))
                {
                    json.WriteNumber(parameter.Name, number);
                }
                else
                {
                    json.WriteString(parameter.Name, parameter.Value as string);
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private async Task WriteAllAsync()
    {
        await foreach (var entry in entries.Reader.ReadAllAsync())
        {
            // Caught for each entry, so a failed write loses that one event and the loop goes on
            // to the next.
            try
            {
                Write(ToLine(entry));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                WarnOnce(failure);
            }
        }
    }

    private void Write(byte[] line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // With a limit of 1000, a file of 950 bytes and a line of 60 make 1010, so the file is
        // moved aside and the line starts a new one.
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        File.AppendAllBytes(path, line);
    }

    private void WarnOnce(Exception failure)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            console.Write(LogLevel.Warning, $"Events are not reaching {Path.GetFileName(path)}: {failure.Message}");
        }
    }

    private sealed record Entry(DateTimeOffset Time, string Name, EventParameter[] Parameters);
}
