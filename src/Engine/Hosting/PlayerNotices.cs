using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Spirehop.Engine.Hosting;

/// <summary>
/// Trouble outside the game that the player must be told of on screen, such as a save that could not be read. Lines
/// may be posted from any thread; the game takes them on its own, when it can show them.
/// </summary>
public sealed class PlayerNotices
{
    private readonly ConcurrentQueue<string> lines = new();

    public void Post(string line) => lines.Enqueue(line);

    public bool TryTake([NotNullWhen(true)] out string? line) => lines.TryDequeue(out line);
}
