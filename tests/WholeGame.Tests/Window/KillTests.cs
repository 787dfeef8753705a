using Spirehop.Engine.Storage;

namespace Spirehop.Tests.WholeGame.Window;

public sealed class KillTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void A_checkpoint_reached_just_before_a_kill_is_kept()
    {
        // The runner is put on the checkpoint of a stage that the save stands at but has not unlocked: it reaches it.
        File.WriteAllText(folder["prefs.json"], """{ "standing_land_id_tower": "meadow_03" }""");
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display.Name, ["--data-dir", folder.Path]);

        var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (!Journal().Contains("\"reach_stage\"", StringComparison.Ordinal))
        {
            Assert.True(DateTime.UtcNow < deadline, "The checkpoint was not reached.");
            Thread.Sleep(2);
        }

        Thread.Sleep(50);
        program.Kill();

        // Opening the folder again also shows that the lock went with the process.
        using var save = SaveFolder.Open(folder.Path, Assert.Fail);
        Assert.Equal(
            (1, 1, "meadow_03"),
            (save.Store.GetInt("FEATURE_UNLOCKED_meadow_03"), save.Store.GetInt("stage_unlocked_count"),
                save.Store.GetString("standing_land_id_tower")));
    }

    private string Journal()
    {
        try
        {
            using var stream = new FileStream(
                folder["analytics.jsonl"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }
}
