/*
 * Follows remote values from their source, through checks and the saved copies, into the fields
 * and properties that carry RemoteValue. A test launches a PublisherWorld on a web address, a file
 * or a service of its own, binds an object, and runs the world until the fetch is marked complete.
 * Launching the same world again keeps its store, which is how the tests show what one run leaves
 * for the next. The bound objects print their values as one line, so a single comparison covers
 * them together.
 */
using API.Ads;
using API.Local;
using API.LogEvent;
using API.RemoteConfig;
using API.Sdk;
using Spirehop.Engine.Platform;

namespace API.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The value of test_android is itself a JSON document inside a string, hence the escaped
    /// quotes. Its TimeBetweenShowFull of 45 surfaces in AdManager's RemoteSettings, not in the
    /// bound object.
    /// </summary>
    private const string AllValues = """
        { "lives": 7, "speed": 2.5, "open": false, "motd": "Hi", "test_android": "{\"TimeBetweenShowFull\": 45}" }
        """;

    [Fact]
    public void Values_from_a_server_are_saved_and_used_when_it_is_gone()
    {
        using var world = new PublisherWorld(new WorldOptions { Web = new AnsweredAtOnce(new HttpWebClient()) });
        string address;
        using (var server = new LoopbackServer(AllValues))
        {
            address = server.Address + "/values.json";
            var tunables = Launch(world, address);
            // With nothing saved yet, the numbers and the flag keep their initial values, but the
            // text ends up empty instead of "built in". That is why the expected line ends in a
            // space.
            Assert.Equal("3 1.5 True ", tunables.ToString());

            Fetch(world);
            Assert.Equal("7 2.5 False Hi", tunables.ToString());
            Assert.Equal(["/values.json"], server.Requests);
        }

        // The server is disposed by now and no fetch has run, so these values can come only from
        // the copies saved in the first run.
        var nextRun = Launch(world, address);
        Assert.Equal(("7 2.5 False Hi", 45), (nextRun.ToString(), AdManager.Ins.RemoteSettings.TimeBetweenShowFull));

        // A fetch from the dead address still completes, and it must not reset what was restored.
        Fetch(world);
        Assert.Equal(("7 2.5 False Hi", 45), (nextRun.ToString(), AdManager.Ins.RemoteSettings.TimeBetweenShowFull));
    }

    /// <summary>
    /// Null stands for a file that does not exist. The other cases are an empty text, valid JSON
    /// that is not an object, a document cut short, a lone surrogate, and values of the wrong type
    /// or size. Two of the broken documents carry a lives of 9, which would show if part of a bad
    /// document were applied.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"lives\": 9, ")]
    [InlineData("{ \"lives\": 9, \"motd\": \"\\ud800\" }")]
    [InlineData("{ \"lives\": \"many\", \"speed\": \"NaN\", \"open\": 5, \"test_android\": \"{oops\" }")]
    [InlineData("{ \"lives\": 1.5, \"test_android\": \"{\\\"MaxTimeLoadAOAInStart\\\": 1e999}\" }")]
    public void A_missing_or_garbled_source_is_logged_and_changes_nothing(string? text)
    {
        using var folder = new TempFolder();
        using var world = new PublisherWorld();
        File.WriteAllText(folder["good.json"], AllValues);
        // A good run comes first, so that the saved values differ from the built-in ones and a
        // silent fall back to the defaults would fail the test.
        Launch(world, folder["good.json"]);
        Fetch(world);
        if (text is not null)
        {
            File.WriteAllText(folder["bad.json"], text);
        }

        var tunables = Launch(world, folder["bad.json"]);
        Fetch(world);

        Assert.Equal(("7 2.5 False Hi", 45), (tunables.ToString(), AdManager.Ins.RemoteSettings.TimeBetweenShowFull));
        Assert.Contains(world.Console.Lines, line => line.StartsWith("The remote"));
    }

    [Fact]
    public void A_silent_source_is_given_up_and_the_fetch_completes_once()
    {
        using var world = new PublisherWorld();
        world.Web.Holds = true;
        world.Launch();
        var completions = 0;
        RemoteConfigManager.OnFetchComplete += () => completions++;

        // The source holds its reply, so completion after five seconds is the manager giving up.
        Assert.Equal(5, world.RunUntil(() => RemoteConfigManager.Ins.IsFetchedDatas), 0.2);

        // Neither the late reply nor another Init may raise the event again or send a second
        // request.
        world.Web.Release();
        RemoteConfigManager.Ins.Init();
        world.Run(1);
        Assert.Equal((1, 1), (completions, world.Web.Requests.Count));
    }

    [Fact]
    public void An_unavailable_service_is_an_error_that_leaves_the_saved_values_and_silences_analytics()
    {
        using var world = new PublisherWorld();
        world.Web.Serve(AllValues);
        Launch(world, "http://remote.test/values");
        Fetch(world);
        // The same world is launched again, so the values from the good run are still in its store
        // when Bind looks for them.
        world.LaunchWith(remoteSource: null, new UnavailableService());
        var tunables = new Tunables();
        RemoteConfigManager.Ins.Bind(tunables);
        AnalyticsLogger.Ins.LogEvent("reach_stage");

        var errors = world.TakeErrors(() => world.Run(10));

        // The error may be reported more than once in ten seconds, so repeats are folded. What
        // counts is that no other error appears.
        Assert.Equal(["RemoteInitFalse"], errors.Distinct());
        Assert.Equal(("7 2.5 False Hi", false), (tunables.ToString(), RemoteConfigManager.Ins.IsFetchedDatas));
        Assert.Empty(world.Analytics.Events);
    }

    [Fact]
    public void The_first_binder_gives_a_key_its_default_and_each_value_is_saved_in_the_types_it_reads_as()
    {
        using var world = new PublisherWorld();
        // The reply has no lives, gives speed as text that reads as a number, and gives open a
        // text that is no flag.
        world.Web.Serve("""{ "speed": "2.5", "open": "yes" }""");
        var first = Launch(world, "http://remote.test/values");
        var second = new MoreLives();
        RemoteConfigManager.Ins.Bind(second);

        Fetch(world);

        // The second object starts with 8 but receives 3, the default of the object bound first.
        Assert.Equal((3, 3), (first.Lives, second.Lives));
        // The 3 is saved as text, float and int. The 2.5 is no whole number and gets no int copy,
        // and the refused "yes" gets none at all.
        Assert.Equal(("sfi-", "sf--", "----"), (Saved("lives"), Saved("speed"), Saved("open")));

        string Saved(string key) => SavedCopies(world, key);
    }

    [Fact]
    public void A_value_out_of_its_range_or_of_the_wrong_type_is_refused_once_kept_out_of_the_save_and_changes_nothing()
    {
        using var world = new PublisherWorld();
        world.Web.Serve("""{ "lives": 99999999999, "speed": -100, "open": "yes", "motd": "fine", "other": "x" }""");
        world.LaunchWith("http://remote.test/values");
        var first = new Bounded();
        RemoteConfigManager.Ins.Bind(first);
        // A second object with the same keys is bound to show that a refusal is logged once per
        // value, not once per binder.
        RemoteConfigManager.Ins.Bind(new Bounded());

        Fetch(world);

        Assert.Equal("3 1.5 True fine", first.ToString());
        Assert.Equal(
            [
                "The remote value \"lives\" of 99999999999 is refused: it must be a whole number from 0 to 9. " +
                "It stays 3.",
                "The remote value \"speed\" of -100 is refused: it must be a number from 0 to 60. It stays 1.5.",
                "The remote value \"open\" of yes is refused: it must be true or false. It stays True.",
            ],
            world.Console.Lines.Where(line => line.StartsWith("The remote", StringComparison.Ordinal)));
        // Refused values leave no copy. The two texts are kept as strings, even "other", which
        // nothing here binds.
        Assert.Equal(
            ["----", "----", "----", "s---", "s---"],
            new[] { "lives", "speed", "open", "motd", "other" }.Select(key => SavedCopies(world, key)));
    }

    [Fact]
    public void A_saved_copy_out_of_its_range_is_refused_and_dropped()
    {
        using var world = new PublisherWorld();
        // This number is what 99999999999 becomes when cut to 32 bits. It is a valid int, so only
        // the range of 0 to 9 can reveal it as wrong.
        world.Store.SetInt("lives_remote_int", 1215752191);
        world.Store.SetFloat("speed_remote_float", 30);
        world.LaunchWith(remoteSource: null, new UnavailableService());
        var tunables = new Bounded();

        RemoteConfigManager.Ins.Bind(tunables);

        // The saved speed of 30 lies within 0 to 60 and is used, so one bad copy does not spoil
        // the others.
        Assert.Equal("3 30 True ", tunables.ToString());
        Assert.False(world.Store.Has("lives_remote_int"));
        Assert.Contains(
            "The saved remote value \"lives\" of 1215752191 is refused: it must be a whole number from 0 to 9. " +
            "It stays 3.",
            world.Console.Lines);
        world.TakeErrors(() => world.Run(1));
    }

    [Fact]
    public void The_shipped_values_change_only_the_pacing_and_flood_no_console()
    {
        using var world = new PublisherWorld();
        world.LaunchWith(remoteSource: null);

        world.Run(5);

        var expected = new AdsRemoteSetting { IsRefocusShowAds = false, TimeBetweenShowFull = 120 };
        // The strict comparison covers the other members too, so a shipped value that moved one of
        // them from its default would fail here.
        Assert.Equivalent(expected, AdManager.Ins.RemoteSettings, strict: true);
        Assert.Contains("HoxExtension init game", Assert.Single(world.Console.Lines));
    }

    [Fact]
    public void The_service_key_is_never_logged()
    {
        using var world = new PublisherWorld();
        // The prefab is replaced by a small one whose key and unit id are easy to find in the log.
        world.Content.Add("/Prefabs/Publisher", """
            AdManager: { AndroidConfigs: { Mediation: { SdkKey: hush, InterID: unit } } }
            RemoteConfigManager:
            AnalyticsLogger:
            """);

        world.Launch();
        world.Run(1);

        // Seeing the unit id proves that the configuration was read and logged. Without that, the
        // absence of the key would prove nothing.
        Assert.Contains("<color=#FF00FF>[Ad Manager] Show full id: unit</color>", world.Console.Lines);
        Assert.DoesNotContain(world.Console.Lines, line => line.Contains("hush"));
    }

    /// <summary>
    /// Binding follows the launch, because LaunchWith restarts the world and loads the scene that
    /// holds the manager.
    /// </summary>
    private static Tunables Launch(PublisherWorld world, string source)
    {
        world.LaunchWith(source);
        var tunables = new Tunables();
        RemoteConfigManager.Ins.Bind(tunables);
        return tunables;
    }

    /// <summary>
    /// Shows which typed copies of a key are in the store, in the order string, float, int, bool.
    /// For example, "sf--" means that there is a string and a float copy but no int or bool.
    /// </summary>
    private static string SavedCopies(PublisherWorld world, string key) => string.Concat(
        from type in new[] { "string", "float", "int", "bool" }
        select world.Store.Has($"{key}_remote_{type}") ? type[0] : '-');

    /// <summary>
    /// Failed fetches set the flag as well, so this also returns for a dead or garbled source.
    /// </summary>
    private static void Fetch(PublisherWorld world) => world.RunUntil(() => RemoteConfigManager.Ins.IsFetchedDatas);

    /// <summary>Waits for the real reply, so that the stepped clock cannot outrun the network.</summary>
    private sealed class AnsweredAtOnce(IWebClient web) : IWebClient
    {
        /// <summary>
        /// Reading Result blocks the calling thread until the reply is there, so no game time
        /// passes meanwhile. The caller's timeout is replaced by a real minute, because game
        /// seconds say nothing about the network.
        /// </summary>
        public Task<WebReply> GetAsync(Uri address, TimeSpan timeout) =>
            Task.FromResult(web.GetAsync(address, TimeSpan.FromMinutes(1)).Result);
    }

    /// <summary>
    /// Reports on a later frame that its dependencies are missing. The other members throw, so code
    /// that carried on after that answer would not get a plausible result.
    /// </summary>
    private sealed class UnavailableService : IRemoteConfigService
    {
        public FetchStatus LastFetchStatus => throw new NotSupportedException();

        public IReadOnlyDictionary<string, RemoteConfigValue> AllValues => throw new NotSupportedException();

        public void CheckDependencies(Action<bool> completed) => LaterFrame.Run(() => completed(false));

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action completed) =>
            throw new NotSupportedException();

        public void Fetch(Action completed) => throw new NotSupportedException();

        public void Activate(Action completed) => throw new NotSupportedException();
    }

    private sealed class Bounded
    {
        [RemoteValue("lives", Min = 0, Max = 9)] public int Lives = 3;
        [RemoteValue("speed", Min = 0, Max = 60)] public float Speed = 1.5f;
        [RemoteValue("open")] public bool IsOpen = true;
        [RemoteValue("motd")] public string Message = "built in";

        /// <summary>
        /// The invariant format keeps the decimal point the same on machines with other regional
        /// settings.
        /// </summary>
        public override string ToString() => FormattableString.Invariant($"{Lives} {Speed} {IsOpen} {Message}");
    }

    private sealed class MoreLives
    {
        /// <summary>
        /// Differs from the 3 of Tunables, so that a test can tell whose default was taken.
        /// </summary>
        [RemoteValue("lives")] public int Lives = 8;
    }

    private sealed class Tunables
    {
        [RemoteValue("lives")] public int Lives = 3;
        [RemoteValue("motd")] public string Message = "built in";
        /// <summary>
        /// Private on purpose, as is the setter of IsOpen: binding has to reach both.
        /// </summary>
        [RemoteValue("speed")] private float speed = 1.5f;

        [RemoteValue("open")] public bool IsOpen { get; private set; } = true;

        public override string ToString() => FormattableString.Invariant($"{Lives} {speed} {IsOpen} {Message}");
    }
}
