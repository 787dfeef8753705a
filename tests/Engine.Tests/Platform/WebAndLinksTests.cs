/*
 * Checks in which frame web replies reach their callbacks and which addresses may be fetched or
 * opened. A TestWorld has to exist before the static Web and Links are called, because its Step
 * delivers the replies and its Web and Links hold the requests and openings that are counted
 * afterwards.
 */
using Spirehop.Engine.Platform;

namespace Spirehop.Engine.Tests.Platform;

public sealed class WebAndLinksTests
{
    [Fact]
    public void A_reply_arrives_within_a_frame_and_a_retry_waits_for_the_next()
    {
        using var world = new TestWorld();
        world.Web.Serve("pong");
        world.Web.Holds = true;
        var replies = new List<string>();
        WebCall Ping() => Web.Get("https://example.org/", reply =>
        {
            replies.Add(reply.Text);
            Ping();
        });

        var first = Ping();
        world.Step(3);
        world.Web.Holds = false;
        world.Web.Release();
        Assert.False(first.IsDone);

        // The first step delivers the held reply, whose callback asks again; the second step
        // answers that request. Exactly two replies show that a request made inside a callback is
        // not answered in the same frame.
        world.Step(2);
        Assert.True(first.IsDone);
        Assert.Equal(["pong", "pong"], replies);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        using var world = new TestWorld();
        Web.Get("https://example.org/", _ => throw new InvalidOperationException("boom"));
        var next = Web.Get("https://example.org/");

        Assert.Contains("boom", Assert.Single(world.TakeErrors(() => world.Step())));
        Assert.True(next.IsDone);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_leave_the_game(string address, bool isAllowed)
    {
        using var world = new TestWorld();

        Links.Open(address);
        var call = Web.Get(address);
        world.Step();

        Assert.Equal(isAllowed, world.Links.Opened.Count == 1);
        Assert.Equal(isAllowed, world.Web.Requests.Count == 1);
        Assert.Equal(isAllowed, call.Reply!.IsSuccess);
    }
}
