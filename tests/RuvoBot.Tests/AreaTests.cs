/*
 * Checks how stages map to areas and when an area's navigation is switched on. Stages are numbered
 * from 10, so the area at index 0 is stage 10 and a world of 20 stages ends at 29. The numeric
 * rules are called directly, and a track supplies the areas.
 */
using RuvoBot;

namespace Spirehop.Tests.Bots;

public sealed class AreaTests
{
    /// <summary>
    /// In the first row the start is 12 - 1 = 11 and the end 11 + 5 = 16. In the fourth, 27 + 7 =
    /// 34 lies past the last stage, so both ends fall on 29.
    /// </summary>
    [Theory]
    [InlineData(20, 12, -1, 11, 16)]
    [InlineData(20, 10, -1, 12, 17)]
    [InlineData(20, 27, -1, 23, 29)]
    [InlineData(20, 27, 7, 29, 29)]
    [InlineData(3, 11, -1, 10, 12)]
    public void A_new_bots_range_lies_around_the_player_and_inside_the_world(
        int stages, int playerStage, int offset, int start, int end)
    {
        using var track = new Track(stages);
        var config = new BotStartConfig { StageOffset = offset, TotalStage = 5, MinStage = 2 };

        Assert.Equal(new AreaIndex(start, end), track.Areas.CalculateIndex(playerStage, config));
    }

    [Fact]
    public void Stages_outside_the_world_are_clamped_into_it()
    {
        using var track = new Track(3);

        Assert.Same(track.Areas.Areas[0], track.Areas.GetArea(7));
        Assert.Same(track.Areas.Areas[2], track.Areas.GetArea(40));
        Assert.Equal(new AreaIndex(10, 12), track.Areas.ClampIndex(new AreaIndex(5, 40)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Navigation_is_on_while_a_bot_is_connected_or_always(bool always)
    {
        using var track = new Track();
        var (bot, area) = (track.Join(1), track.Areas.Areas[3]);
        area.alwayActive = always;
        // Setting the flag switches nothing on by itself; the first connection does.
        Assert.False(area.surfaces[0].Enabled);

        area.Connect(bot);
        // The same bot connects twice but disconnects once. If it were counted twice, the area
        // would stay on after it left.
        area.Connect(bot);
        Assert.True(area.surfaces[0].Enabled && area.links[0].Enabled);
        area.Disconnect(bot);

        Assert.Equal(always, area.surfaces[0].Enabled || area.links[0].Enabled);
    }

    /// <summary>
    /// The distance is signed along the forward direction, so a place five units behind is not in
    /// front, and exactly the least distance is not enough.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(2.1f, true)]
    [InlineData(-5f, false)]
    public void A_place_is_in_front_only_beyond_the_least_distance(float z, bool inFront) =>
        Assert.Equal(inFront, AreaPointGroup.IsFrontOf(new Vector3(0, 0, z), default, Vectors.Forward, 2));
}
