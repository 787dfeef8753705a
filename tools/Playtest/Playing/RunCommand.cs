/*
 * Turns the command line into a course run, and the run's outcome into an exit code: 0 if every
 * chosen stage was cleared, else 1.
 */
using System.CommandLine;

namespace Spirehop.Playtest.Playing;

/// <summary>Has the autopilot play the whole game, to prove that it can be done.</summary>
internal sealed class RunCommand : Command
{
    public RunCommand()
        : base("run", "Plays every mode from a fresh save to its end, without a window.")
    {
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var stages = new Option<string>("--stages")
        {
            Description = "Only the stages whose names begin so, such as Ice or Ice03, each from its checkpoint.",
        };
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 10 or > 1000)
            {
                result.AddError("--fps must be from 10 to 1000.");
            }
        });
        Add(fps);
        Add(stages);
        SetAction(options =>
        {
            var run = new CourseRun(options.GetValue(fps), Console.Out);
            // Without --stages the prefix is null and each mode is played through from its start.
            // A prefix that fits no stage gives 1 as well, since a run over no stages counts as
            // failed.
            return (options.GetValue(stages) is { } prefix ? run.PlayEach(prefix) : run.PlayAll()) ? 0 : 1;
        });
    }
}
