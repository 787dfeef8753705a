/*
 * Runs the offline notice against a real loopback server through HttpWebClient, first answering
 * with status 500 and then disposed, to show that reachability decides and not the status code.
 */
using Spirehop.Engine.Platform;

namespace HoxExtension.Tests.GUI;

public sealed class ConnectivityTests
{
    [Fact]
    public void A_server_that_answers_with_an_error_counts_as_online_and_one_that_is_gone_does_not()
    {
        using var world = new TestWorld(new WorldOptions { Web = new HttpWebClient() });
        var server = new LoopbackServer(status: 500);
        var notice = world.Spawn($"{{ use: /Prefabs/OfflineNotice, with: {{ page: '{server.Address}' }} }}")
            .Child<Transform>("Notice").SceneObject;

        // Game time runs far ahead of the network's, hence the generous limits.
        world.RunUntil(() => server.Requests.Count >= 2, limit: 1e6f);
        // Two requests have arrived by now, so the hidden notice is not merely one that has yet to
        // poll.
        Assert.False(notice.ActiveSelf);

        server.Dispose();
        world.RunUntil(() => notice.ActiveSelf, limit: 1e6f);
    }
}
