/*
 * Follows a rating request from GameExtensions.RateApp through the popup to its outcome. Ask makes
 * the request and lets the popup appear; the tests then click stars or Close and compare the order
 * of entries in heard, where the OnRate event and the caller's continuation both write. LitStars
 * and Shown read the live scene, so they reflect what is on display at that moment.
 */
using HoxExtension.GUI;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.GUI;

public sealed class RatingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    public RatingTests() => RateGUI.OnRate += stars => heard.Add($"{stars} stars");

    private static RateGUI? Shown => Scene.Find<RateGUI>();

    /// <summary>
    /// Counts images across the whole scene by sprite name, so another image showing "star" would
    /// be counted too.
    /// </summary>
    private static int LitStars => Scene.FindAll<Image>().Count(image => image.Sprite?.AssetName == "star");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_first_star_chosen_is_the_answer_and_a_good_one_opens_the_store(int stars, int links)
    {
        world.Content.Add("/" + StorePageSettings.Path, "{ type: StorePageSettings, host: 'https://store.example' }");
        Time.Scale = 0;
        Ask();

        // Star names count from zero, so a rating of 4 is Star3. The later click on Star0 must
        // change neither the answer nor the lit stars.
        world.Mouse.Click($"Star{stars - 1}");
        world.Mouse.Click("Star0");
        Assert.Equal(stars, LitStars);
        world.Run(1);

        Assert.Equal([$"{stars} stars", "finished"], heard);
        Assert.Equal(links, world.Links.Opened.Count);
        Assert.Null(Shown);
    }

    [Fact]
    public void Closing_after_a_star_closes_at_once_and_reports_no_stars_too()
    {
        Ask();

        world.Mouse.Click("Star2");
        world.Mouse.Click("Close");
        world.Run(1);

        // The continuation runs once although both the star and Close lead to it, and "0 stars" is
        // still reported after the real answer.
        Assert.Equal(["3 stars", "finished", "0 stars"], heard);
        Assert.Null(Shown);
    }

    [Fact]
    public void Closing_continues_the_caller_and_then_reports_no_stars()
    {
        Ask();

        world.Mouse.Click("Close");

        Assert.Equal(["finished", "0 stars"], heard);
    }

    /// <summary>
    /// Star1 is a rating of 2, which brings one more request at the fifth chance and none up to the
    /// tenth. Star4 opens the store and ends the asking.
    /// </summary>
    [Theory]
    [InlineData("Star1", new[] { 1, 5 })]
    [InlineData("Star4", new[] { 1 })]
    public void The_player_is_asked_at_the_first_and_fifth_chance_unless_sent_to_the_store(string answer, int[] chances)
    {
        List<int> asked = [];
        List<int> litOnOpening = [];
        for (var chance = 1; chance <= 10; chance++)
        {
            Ask();
            if (Shown is not null)
            {
                asked.Add(chance);
                litOnOpening.Add(LitStars);
                world.Mouse.Click(answer);
                world.Run(1);
            }
        }

        // The popup opens again with the last choice still lit.
        Assert.Equal(chances, asked);
        Assert.Equal(chances.Length == 1 ? [0] : [0, 2], litOnOpening);
        // The caller continues on all ten chances, including those where no popup is shown.
        Assert.Equal(10, heard.Count(line => line == "finished"));
    }

    private void Ask()
    {
        GameExtensions.RateApp(() => heard.Add("finished"));
        world.Run(0.5f);
    }
}
