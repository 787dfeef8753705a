/*
 * Checks how a mode, a list of worlds that are lists of stages, finds its stages and keeps
 * progress. The constructor adds a small course to a fresh TestWorld before any record is loaded,
 * and xUnit builds a new instance for every case, so saved values do not leak between them. Two
 * modes share the world High, which lets the tests tell state held by a stage from state held by a
 * mode.
 */
using Spirehop.Game.Datas.Course;

namespace Spirehop.Tests.Game.Datas;

public sealed class CourseRecordTests : IDisposable
{
    /// <summary>
    /// Climb counts a, b, c, d as 0 to 3 and Sprint counts c, d as 0 and 1, so one stage has a
    /// different index in each mode. Just b starts unlocked. Twice and Hollow are malformed on
    /// purpose.
    /// </summary>
    private const string Course = """
        records:
          Climb: { type: ListWorldDataVask, id: climb, datas: [/Course/Low, /Course/High] }
          Sprint: { type: ListWorldDataVask, id: sprint, datas: [/Course/High] }
          Twice: { type: ListWorldDataVask, id: twice, datas: [/Course/Low, /Course/Low] }
          Hollow: { type: ListWorldDataVask, id: hollow, datas: [] }
          Low: { type: WorldDataVask, theme: /Datas/Themes/Ice, stagePath: Low, datas: [/Course/A, /Course/B] }
          High: { type: WorldDataVask, theme: /Datas/Themes/Ice, stagePath: High, datas: [/Course/C, /Course/D] }
          A: { type: StageDataVask, id: a }
          B: { type: StageDataVask, id: b, defaultUnlocked: true }
          C: { type: StageDataVask, id: c }
          D: { type: StageDataVask, id: d }
        """;

    private readonly TestWorld world = new();

    public CourseRecordTests() => world.Content.Add("/Course", Course);

    /// <summary>
    /// A property, not a static field, so the load runs at the time of use, after the constructor
    /// has added the content.
    /// </summary>
    private static ListWorldDataVask Climb => Resources.Load<ListWorldDataVask>("/Course/Climb");
    private static ListWorldDataVask Sprint => Resources.Load<ListWorldDataVask>("/Course/Sprint");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// For d the two stages of Low are counted first, which gives 3 and the world High. No saved id
    /// and an unknown one both fall back on stage 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "Low")]
    [InlineData("b", 1, "Low")]
    [InlineData("d", 3, "High")]
    [InlineData("gone", 0, "Low")]
    public void The_standing_stage_is_counted_over_all_worlds(string? saved, int index, string worldName)
    {
        if (saved is not null)
        {
            world.Store.SetString("standing_land_id_climb", saved);
        }

        Assert.Equal((index, worldName), (Climb.GetStandingLandIndex(), Climb.StandingWorld.AssetName));
        Assert.Equal("a", Climb.StandingLandBeforeID);
    }

    /// <summary>
    /// The range runs from -1 to 4; the course has indexes 0 to 3, so the first and last entries
    /// are the ones outside.
    /// </summary>
    [Fact]
    public void An_index_outside_the_course_gives_its_first_stage() =>
        Assert.Equal(["a", "a", "b", "c", "d", "a"], Enumerable.Range(-1, 6).Select(i => Climb.GetStage(i).ID));

    [Fact]
    public void Modes_share_their_stages_unlocks_but_not_where_the_player_stands()
    {
        // Nothing in Sprint starts unlocked, yet the mode answers with its first stage while the
        // world itself answers null.
        Assert.Equal("c", Sprint.GetLastUnlockedStage().ID);
        Assert.Null(Sprint.Datas[0].GetLastUnlockedStage());

        // Index 3 in Climb is d, the same record as index 1 in Sprint, so one unlock moves both
        // modes' last unlocked stage.
        Climb.GetStage(3).Unlock();
        Climb.StandingLandID = "d";

        Assert.Equal((3, 1), (Climb.GetLastUnlockedStageIndex(), Sprint.GetLastUnlockedStageIndex()));
        Assert.Equal("c", Sprint.StandingLandID);
    }

    [Fact]
    public void A_reset_leaves_the_stages_that_start_unlocked_and_the_standing_stage()
    {
        Climb.GetStage(2).Unlock();
        (Climb.StandingLandID, Climb.SelectedWorldID) = ("c", "high");

        Climb.ResetDatas();

        // Unlocking c is undone, so the last unlocked stage is b again, through its
        // defaultUnlocked; the world choice is cleared but the standing stage c is kept.
        Assert.Equal(("b", "c", false), (Climb.GetLastUnlockedStage().ID, Climb.StandingLandID, Climb.IsSelectedWorld));
    }

    [Theory]
    [InlineData("Twice", "more than one stage has the id 'a'")]
    [InlineData("Hollow", "a mode needs worlds")]
    public void A_mode_whose_stages_cannot_be_looked_up_is_refused(string mode, string complaint) => Assert.Contains(
        complaint, Assert.Throws<ContentException>(() => Resources.Load<ListWorldDataVask>("/Course/" + mode)).Message);
}
