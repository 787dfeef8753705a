using Spirehop.Desktop.Windowing;

namespace Spirehop.Tests.WholeGame.Window;

public sealed class PictureHoldTests
{
    private readonly List<string> steps = [];

    [Fact]
    public void Drawn_in_software_a_picture_of_the_world_is_finished_and_shown_during_the_next_frame_and_a_covered_one_at_once()
    {
        var hold = Hold(holdsPicturesOfTheWorld: true);

        hold.Drawn(showsTheWorld: true);
        Assert.Equal((0, true), (steps.Count, hold.IsHolding));

        // The next frame casts its shadows meanwhile, then the screens are laid over the held world; once the next
        // frame is gathered, its drawing needs the screen.
        hold.Finish();
        hold.Finish();
        Assert.Equal("finish", Steps);
        hold.Release();
        hold.Release();
        Assert.Equal(("finish show", false), (Steps, hold.IsHolding));

        // A loading screen is finished and shown at once, after the picture held before it.
        hold.Drawn(showsTheWorld: true);
        hold.Drawn(showsTheWorld: false);
        Assert.Equal(("finish show finish show finish show", false), (Steps, hold.IsHolding));
    }

    [Fact]
    public void A_held_picture_let_go_early_is_finished_first_and_only_once()
    {
        var hold = Hold(holdsPicturesOfTheWorld: true);

        hold.Drawn(showsTheWorld: true);
        hold.Release();
        hold.Finish();
        hold.Release();

        Assert.Equal(("finish show", false), (Steps, hold.IsHolding));
    }

    [Fact]
    public void Drawn_by_a_card_every_picture_is_finished_and_shown_at_once()
    {
        var hold = Hold(holdsPicturesOfTheWorld: false);

        hold.Drawn(showsTheWorld: true);
        hold.Drawn(showsTheWorld: false);
        hold.Finish();
        hold.Release();

        Assert.Equal(("finish show finish show", false), (Steps, hold.IsHolding));
    }

    private string Steps => string.Join(' ', steps);

    private PictureHold Hold(bool holdsPicturesOfTheWorld) =>
        new(holdsPicturesOfTheWorld, () => steps.Add("finish"), () => steps.Add("show"));
}
