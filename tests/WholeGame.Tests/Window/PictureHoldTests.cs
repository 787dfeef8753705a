using Spirehop.Desktop.Windowing;

namespace Spirehop.Tests.WholeGame.Window;

public sealed class PictureHoldTests
{
    private int picturesShown;

    [Fact]
    public void Drawn_in_software_a_picture_of_the_world_waits_for_the_next_frame_and_a_covered_one_does_not()
    {
        var hold = new PictureHold(holdsPicturesOfTheWorld: true, () => picturesShown++);

        hold.Finished(showsTheWorld: true);
        Assert.Equal((0, true), (picturesShown, hold.IsHolding));

        // The next frame is gathered meanwhile; its drawing needs the screen.
        hold.Release();
        Assert.Equal((1, false), (picturesShown, hold.IsHolding));

        hold.Release();
        Assert.Equal(1, picturesShown);

        // A loading screen is shown at once, after the picture held before it.
        hold.Finished(showsTheWorld: true);
        hold.Finished(showsTheWorld: false);
        Assert.Equal((3, false), (picturesShown, hold.IsHolding));
    }

    [Fact]
    public void Drawn_by_a_card_every_picture_is_shown_at_once()
    {
        var hold = new PictureHold(holdsPicturesOfTheWorld: false, () => picturesShown++);

        hold.Finished(showsTheWorld: true);
        hold.Finished(showsTheWorld: false);
        hold.Release();

        Assert.Equal((2, false), (picturesShown, hold.IsHolding));
    }
}
