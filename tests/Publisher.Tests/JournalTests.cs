/*
 * Runs the event journal in two ways, behind a whole publisher scene and alone with a small size
 * limit or a blocked path, and reads back what it left on disk. Both ways write into a temporary
 * folder that Dispose removes. The checks come after the using block has closed the world or the
 * journal, and Read parses a file as one JSON document per line.
 */
using System.Text.Json.Nodes;
using API.Local;
using API.LogEvent;

namespace API.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingConsole console = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_run_leaves_its_events_and_its_revenue_in_the_data_folder()
    {
        using (var world = new TestWorld())
        {
            LocalServices.Install(world.Host, folder.Path);
            world.Runtime.LoadScene("/Prefabs/Publisher");
            world.Run(3);
            // The stage name holds a line break and quotes. Unescaped, the break would split the
            // event over two lines and Read could not parse them.
            AnalyticsLogger.Ins.LogEvent("reach_stage", new EventParameter("stage_id", "two\n\"lines\""));
        }

        var last = Read("analytics.jsonl")[^1];
        Assert.Equal("reach_stage", (string?)last["event"]);
        Assert.Equal("two\n\"lines\"", (string?)last["params"]!["stage_id"]);
        Assert.Equal(2030, ((DateTime)last["time"]!).Year);

        var attribution = Read("attribution.jsonl");
        Assert.Equal(["start", "ad_revenue"], attribution.Select(line => (string?)line["event"]));
        Assert.Equal(0, (double)attribution[1]["params"]!["revenue"]!);
        Assert.Equal("first_open", (string?)attribution[1]["params"]!["placement"]);
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_events()
    {
        using (var journal = new EventJournal(folder["events.jsonl"], TimeProvider.System, console, maxBytes: 500))
        {
            for (var i = 0; i < 100; i++)
            {
                journal.Append($"event_{i}", []);
            }
        }

        // The hundred names alone take 790 characters, so the limit of 500 is surely passed. The
        // sum covers whatever files the journal leaves and may reach twice the limit, while the
        // floor of 400 catches a journal that throws away too much.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 400, 1000);
        Assert.Equal("event_99", (string?)Read("events.jsonl")[^1]["event"]);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once()
    {
        // A directory that already has the file's name makes writing fail without touching any
        // permissions.
        Directory.CreateDirectory(folder["events.jsonl"]);

        using (var journal = new EventJournal(folder["events.jsonl"], TimeProvider.System, console))
        {
            journal.Append("one", []);
            journal.Append("two", []);
        }

        // Assert.Single fails on a second line, so the second append has to fail silently.
        Assert.Contains("events.jsonl", Assert.Single(console.Lines));
    }

    private List<JsonNode> Read(string name) => [.. File.ReadLines(folder[name]).Select(line => JsonNode.Parse(line)!)];
}
