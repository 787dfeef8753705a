/*
 * Starts the real program as a separate process with wrong options, damaged files, a folder in use
 * or no display, and checks how it ends and what it prints. Most tests pass the process to
 * AssertRefusal, which expects a failing exit code and a single line of complaint. Tests that
 * break the content first copy the program and its content into the temporary folder, so that the
 * damage stays there. Each test case has its own folder, which Dispose removes.
 */
using Spirehop.Engine.Storage;

namespace Spirehop.Tests.WholeGame.Window;

public sealed class BadInputTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The arguments are split at single spaces, so "--size big" becomes two. An option without a
    /// value is named itself, a malformed or zero size is answered with the form WxH, and an option
    /// that follows where a value is due is not swallowed as that value.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "WxH")]
    [InlineData("--size 0x720", "WxH")]
    [InlineData("--data-dir a --data-dir", "--data-dir is given 2 times; give it once.")]
    [InlineData("--data-dir a --data-dir b --size 640x480", "--data-dir is given 2 times; give it once.")]
    [InlineData("--gizmos --size 640x480 --gizmos", "--gizmos is given 2 times; give it once.")]
    [InlineData("--data-dir --gizmos", "--data-dir wants a value, not the option --gizmos.")]
    [InlineData("--data-dir --help", "--data-dir wants a value, not the option --help.")]
    public void A_wrong_option_is_named(string arguments, string complaint) =>
        AssertRefusal(new RunningProgram(null, arguments.Split(' ')), complaint);

    [Fact]
    public void Warnings_go_to_standard_error_and_ordinary_lines_to_standard_output()
    {
        // The file is cut-off JSON, which draws two warnings about the save. With null for the
        // display, the start then fails for want of one.
        File.WriteAllText(folder["prefs.json"], "{ damaged");
        using var program = new RunningProgram(null, ["--data-dir", folder.Path]);

        var (exitCode, output, errors) = program.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Equal("", output);
        // Exactly three lines must come, in this order: the warnings about the save precede the
        // failure that ends the program.
        Assert.Collection(
            errors.Trim().Split('\n'),
            line => Assert.StartsWith("warning: The save", line),
            line => Assert.StartsWith("warning: No copy of the save can be loaded", line),
            line => Assert.Contains("no display", line));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var program = new RunningProgram(null, ["--help"]);

        var (exitCode, output, _) = program.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Contains("--data-dir", output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file stands where the path needs a folder, so "file/data" cannot be created
        // beneath it.
        File.WriteAllText(folder["file"], "");

        AssertRefusal(new RunningProgram(null, ["--data-dir", folder["file/data"]]), folder["file/data"]);
    }

    [Fact]
    public void A_second_copy_leaves_the_first_ones_folder_alone()
    {
        // This process holds the folder open until the test ends. Assert.Fail is the callback, so
        // anything reported through it fails the test.
        using var first = SaveFolder.Open(folder.Path, Assert.Fail);

        AssertRefusal(new RunningProgram(null, ["--data-dir", folder.Path]), folder.Path);
    }

    [Fact]
    public void A_deleted_lock_file_lets_no_second_copy_in()
    {
        using var first = SaveFolder.Open(folder.Path, Assert.Fail);
        // The lock files are deleted while the folder is still held, so the second copy must be
        // kept out by something other than finding them there.
        foreach (var file in Directory.GetFiles(folder.Path, "*.lock"))
        {
            File.Delete(file);
        }

        AssertRefusal(new RunningProgram(null, ["--data-dir", folder.Path]), "Another copy");
    }

    [WindowFact]
    public void A_missing_or_dead_display_is_no_crash()
    {
        AssertRefusal(new RunningProgram(null, ["--data-dir", folder.Path]), "no display");
        // Here a display is named, but none answers under that name.
        AssertRefusal(new RunningProgram(":4999", ["--data-dir", folder.Path]), "no display");
    }

    [WindowFact]
    public void Broken_content_is_named_with_its_line()
    {
        // A working display is needed: without one, the complaint would be about the display and
        // not about the content.
        using var display = new VirtualDisplay();
        CopyFiles(AppContext.BaseDirectory, folder.Path);
        CopyFiles(ContentFolder.Locate().Root, folder["content"]);
        // The unknown key is on the second line, hence "Main.yaml:2" in the complaint.
        File.WriteAllText(folder["content/Scenes/Main.yaml"], "name: Main\nNoSuchThing: {}");

        AssertRefusal(new RunningProgram(display.Name, ["--data-dir", folder["data"]], folder.Path), "Main.yaml:2");
    }

    [WindowFact]
    public void A_broken_stage_is_told_in_the_window_and_the_game_can_be_quit_from_there()
    {
        using var display = new VirtualDisplay();
        CopyFiles(AppContext.BaseDirectory, folder.Path);
        CopyFiles(ContentFolder.Locate().Root, folder["content"]);
        // Only this stage is broken and the main scene is intact, so the program gets as far as
        // its window and can tell the player there.
        File.WriteAllText(folder["content/Stages/Meadow/Meadow02.yaml"], "name: Meadow02\nOops: {}");
        using var program = new RunningProgram(display.Name, ["--data-dir", folder["data"]], folder.Path);

        // The message lies in a pale well, above a red button to quit.
        display.WaitFor("the message", picture =>
            picture.Share(360, 272, 560, 36, color => color is { R: > 0.75f, G: > 0.83f, B: > 0.93f }) > 0.95f &&
            picture.Share(380, 538, 180, 6, color => color is { R: > 0.9f, G: < 0.5f, B: < 0.6f }) > 0.9f);

        // The start-up screen takes the clicks while it fades.
        display.WaitFor("the program's end", _ =>
        {
            // The click is sent again at each poll until the program has ended, because early
            // clicks may not reach the button.
            display.Send("mousemove 470 520 click 1");
            return program.HasExited;
        });

        var (exitCode, output, errors) = program.WaitForExit();
        // Quitting from the message is an ordinary end, so the code is 0, unlike the refusals
        // elsewhere.
        Assert.Equal(0, exitCode);
        Assert.Contains("Meadow cannot be loaded. content/Stages/Meadow/Meadow02.yaml:2: Oops", output + errors);
    }

    /// <summary>
    /// Takes over the program and disposes of it. Standard error must be one line: a stack trace or
    /// a second message would make Single fail. Empty output splits into one empty string, which
    /// then fails for lacking the complaint.
    /// </summary>
    private static void AssertRefusal(RunningProgram program, string complaint)
    {
        using (program)
        {
            var (exitCode, _, errors) = program.WaitForExit();

            Assert.InRange(exitCode, 1, 2);
            Assert.Contains(complaint, Assert.Single(errors.Trim().Split('\n')));
        }
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source is kept, so Stages/Meadow/Meadow02.yaml lands in the same
            // subfolder of the target. That folder is made first because File.Copy does not create
            // it.
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
