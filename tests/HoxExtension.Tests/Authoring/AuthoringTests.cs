/*
 * Exercises the sheet reader, over real HTTP against a loopback server, and the sorter that spaces
 * children out. The sheet tests go through Read, which points the reader at the server and steps
 * the world until the callback delivers. They also search the console, where the key must not
 * appear.
 */
using HoxExtension.Authoring;
using Spirehop.Engine.Platform;

namespace HoxExtension.Tests.Authoring;

public sealed class AuthoringTests : IDisposable
{
    private const string Key = "s3cret&x";

    private readonly TestWorld world = new(new WorldOptions { Web = new HttpWebClient() });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sheet_is_fetched_by_an_escaped_address_and_read_by_its_keys()
    {
        // Rows without a value cell are passed over and cells are trimmed. GetValue takes 8 from
        // the first row that has a value; GetValues joins the cells of the last two rows, without
        // that 8.
        using var server = new LoopbackServer("""
            { "range": "A1:C9",
              "values": [[], ["speed"], [" speed ", " 8 "], ["speed", "9", " 10"], ["speed", "1", "2"]] }
            """);

        var sheet = Read(server.Address);

        Assert.Equal("/v4/spreadsheets/a%2Fb/values/Q%26A%3F?key=s3cret%26x", Assert.Single(server.Requests));
        Assert.Equal(("8", ""), (sheet.GetValue("speed"), sheet.GetValue("jump")));
        Assert.Equal(["9", "10", "1", "2"], sheet.GetValues("speed"));
        Assert.Contains(world.Console.Lines, line => line.Contains("[Sheet value] speed: 9"));
        Assert.DoesNotContain(world.Console.Lines, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// The first case has a readable body, so its status alone must fail it; in the last, one null
    /// cell spoils the sheet.
    /// </summary>
    [Theory]
    [InlineData(403, """{ "values": [["speed", "8"]] }""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{ "error": "denied" }""")]
    [InlineData(200, """{ "range": "A1", "values": null }""")]
    [InlineData(200, """{ "values": [["speed", null]] }""")]
    public void A_failed_or_unreadable_reply_is_an_error_and_an_empty_sheet(int status, string body)
    {
        using var server = new LoopbackServer(body, status);

        var errors = world.TakeErrors(() => Assert.Empty(Read(server.Address).values));

        Assert.StartsWith("No data from", Assert.Single(errors));
        Assert.DoesNotContain(world.Console.Lines, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// Three children 2 apart span 4, so the first stands at 0, -2 or -4. The authored z of 7 is
    /// replaced, while x stays 1 because sorting by X is not switched on.
    /// </summary>
    [Theory]
    [InlineData("First", 0)]
    [InlineData("Middle", -2)]
    [InlineData("Last", -4)]
    public void Children_are_spaced_along_the_chosen_axes_only(string mode, float start)
    {
        var row = world.Spawn($$"""
            ObjectsSort: { sortMode: {{mode}}, sortByZ: true, distanceBetweenZ: 2, distanceBetweenX: 9 }
            children: [{ repeat: 3, at: [1, 0, 7] }]
            """);

        row.Require<ObjectsSort>().Sort();

        Assert.Equal(
            [new(1, 0, start), new(1, 0, start + 2), new Vector3(1, 0, start + 4)],
            row.Transform.Children.Select(child => child.LocalPosition));
    }

    private SheetData Read(string service)
    {
        // Stays null until the callback runs, which must happen on failure too or the loop would
        // not end.
        SheetData? sheet = null;
        SheetReader.BaseAddress = service;
        SheetReader.ReadFromSheet(Key, "a/b", "Q&A?", data => sheet = data);

        // The request ends by itself, at its timeout if not before.
        while (sheet is null)
        {
            world.Step();
            Thread.Yield();
        }

        return sheet;
    }
}
