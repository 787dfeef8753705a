/*
 * Checks what a game start records and sets, and what opening the store page does. LaunchAfter
 * moves the wall clock, restarts the world and starts the game, so the day count has to outlive a
 * restart.
 */
namespace HoxExtension.Tests.Core;

public sealed class LaunchTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_the_first_launch_of_a_later_day_counts_a_day()
    {
        Assert.Equal((true, 1), LaunchAfter(hours: 0));
        // After 11 hours it is still the first day and after 13 the next has begun, so the clock
        // must start between 11:00 and 13:00. Going back a day counts nothing.
        Assert.Equal((false, 1), LaunchAfter(hours: 11));
        Assert.Equal((true, 2), LaunchAfter(hours: 2));
        Assert.Equal((false, 2), LaunchAfter(hours: -24));
    }

    [Fact]
    public void The_launch_greets_in_green_and_follows_the_screens_rate()
    {
        world.Host.RefreshRate = 144;

        GameExtensions.OnGameStart();

        Assert.Equal(["<color=#00FF00>HoxExtension init game</color>"], world.Console.Lines);
        Assert.Equal(144, world.Runtime.Settings.TargetFrameRate);
    }

    [Fact]
    public void The_shipped_game_is_marked_as_rated_without_opening_a_link()
    {
        GameExtensions.OpenStorePage();

        Assert.True(PlayerDatas.IsRatedApp);
        Assert.Empty(world.Links.Opened);
        Assert.Empty(world.Console.Lines);
    }

    [Fact]
    public void With_a_store_set_its_page_for_the_game_is_opened()
    {
        // Has to be in place before OpenStorePage, which puts the path and the game's identifier
        // after this host.
        world.Content.Add("/Settings/StorePage", "{ type: StorePageSettings, host: 'http://127.0.0.1:9/' }");

        GameExtensions.OpenStorePage();

        Assert.Equal(["http://127.0.0.1:9/store/apps/details?id=games.spirehop.desktop"], world.Links.Opened);
    }

    private (bool IsFirst, int Days) LaunchAfter(int hours)
    {
        world.WallClock.Advance(TimeSpan.FromHours(hours));
        world.Restart();
        GameExtensions.OnGameStart();
        return (GameExtensions.IsFirstSessionInDay, PlayerDatas.DayLogin);
    }
}
