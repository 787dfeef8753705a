/*
 * Sets up the tour command's argument and options, and leaves the picture-taking to a Tour when it
 * runs. The action opens the window before it starts the game, because the game's start calls back
 * into the window to describe its host. The Tour then visits the screens, the stages of the
 * shipped modes, or both.
 */
using System.CommandLine;
using Spirehop.Desktop.Windowing;
using Spirehop.Game.Datas.Course;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Pictures;

/// <summary>Saves pictures of the whole game from the real renderer.</summary>
internal sealed class TourCommand : Command
{
    public TourCommand()
        : base("tour", "Saves a picture of every stage and every screen. It needs a display.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = new SizeOption();
        var stages = new Option<string>("--stages")
        {
            Description = "Only the stages whose names begin so, and no screens.",
        };
        var screens = new Option<bool>("--screens") { Description = "Only the screens." };
        Add(folder);
        Add(size);
        Add(stages);
        Add(screens);
        SetAction(options =>
        {
            using var window = new GameWindow(options.GetValue(size), waitsForScreen: false);
            var modes = ShippedCourse.Read();
            using var game = TestGame.Start(prepare: starting => window.Describe(starting.Host));
            var tour = new Tour(game, window, options.GetRequiredValue(folder));
            // Giving --stages skips the screens and narrows the stages by prefix, while --screens
            // skips the stages. With neither, the screens come first.
            if (options.GetValue(stages) is null)
            {
                tour.VisitScreens();
            }

            if (!options.GetValue(screens))
            {
                var prefix = options.GetValue(stages) ?? "";
                modes.ForEach(mode => tour.VisitStages(Resources.Load<ListWorldDataVask>(mode.Path), prefix));
            }
        });
    }
}
