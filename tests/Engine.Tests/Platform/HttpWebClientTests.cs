/*
 * Sends real requests from HttpWebClient to a LoopbackServer and checks how replies and failures
 * are sorted into outcomes. Get asks for the same path each time, with a key in the query that
 * must reach the server but stay out of error texts.
 */
using Spirehop.Engine.Platform;

namespace Spirehop.Engine.Tests.Platform;

public sealed class HttpWebClientTests
{
    [Theory]
    [InlineData(200, WebOutcome.Success)]
    [InlineData(404, WebOutcome.ProtocolError)]
    [InlineData(500, WebOutcome.ProtocolError)]
    public async Task The_status_decides_the_outcome_and_the_text_comes_along(int status, WebOutcome outcome)
    {
        using var server = new LoopbackServer("héllo", status);

        var reply = await Get(server);

        Assert.Equal((outcome, "héllo"), (reply.Outcome, reply.Text));
        // The accented letter in the reply tests the decoding, and this line that the query
        // arrives whole and only once.
        Assert.Equal(["/page?key=secret"], server.Requests);
    }

    [Fact]
    public async Task A_server_that_is_silent_or_gone_is_a_connection_error()
    {
        var server = new LoopbackServer { IsSilent = true };
        // The short limit makes the silent server time out quickly. Disposing it before the second
        // call leaves nobody to answer at the same address.
        var silent = await Get(server, seconds: 0.05);
        server.Dispose();
        var gone = await Get(server);

        Assert.All([silent, gone], reply => Assert.Equal(WebOutcome.ConnectionError, reply.Outcome));
        Assert.DoesNotContain("secret", silent.Error + gone.Error);
    }

    [Fact]
    public async Task A_reply_too_large_to_hold_is_refused_without_counting_as_offline()
    {
        // Each "x" is one byte in UTF-8, so the reply is a single byte over the limit.
        using var server = new LoopbackServer(new string('x', HttpWebClient.MaxReplyBytes + 1));

        var reply = await Get(server);

        Assert.Equal((WebOutcome.ProtocolError, ""), (reply.Outcome, reply.Text));
    }

    private static Task<WebReply> Get(LoopbackServer server, double seconds = 60) =>
        new HttpWebClient().GetAsync(new Uri(server.Address + "/page?key=secret"), TimeSpan.FromSeconds(seconds));
}
