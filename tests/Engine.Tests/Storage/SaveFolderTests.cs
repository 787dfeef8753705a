/*
 * Exercises the save folder against real files in a temporary folder: round trips, damaged or
 * unusable files, blocked writes and locking. Values set in a Store reach prefs.json through Save,
 * Commit, a timed write or disposal, with prefs.previous.json holding the copy before it. A folder
 * admits one opening at a time, so a test must dispose one SaveFolder before it opens the next.
 * Messages from the openings of a test gather in the shared reports list, which is how the tests
 * prove that a problem is told once and not again after a reload.
 */
using Spirehop.Engine.Storage;

namespace Spirehop.Engine.Tests.Storage;

public sealed class SaveFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_exactly_and_only_as_their_own_type()
    {
        float[] floats = [0, 3, 0.1f, -1e-30f, 1e20f, float.MaxValue];
        using (var first = Open())
        {
            first.Store.SetInt("coins", int.MinValue);
            first.Store.SetString("name", "Zoë \"7\"\n");
            // Half a surrogate pair and NaN have no plain form in JSON. They are stored among the
            // good values to show that they do not cost the others, and the first opening is left
            // without Save, so disposal has to write everything.
            first.Store.SetString("half a letter", "\ud83d");
            first.Store.SetFloat("not a number", float.NaN);
            Array.ForEach(floats, value => first.Store.SetFloat($"float {value}", value));
        }

        using var second = Open();

        Assert.Equal(int.MinValue, second.Store.GetInt("coins"));
        Assert.Equal("Zoë \"7\"\n", second.Store.GetString("name"));
        // The default of -1 is none of the stored numbers, so a lost key cannot pass for a value,
        // as a lost 0 would with a default of 0.
        Assert.All(floats, value => Assert.Equal(value, second.Store.GetFloat($"float {value}", -1)));
        // A float keeps its type on disk even when it is whole: 3 is written as 3.0, so reading it
        // as an int is refused and gives the default.
        Assert.Equal(7, second.Store.GetInt("float 3", 7));
        Assert.Equal(7, second.Store.GetFloat("name", 7));
        Assert.Equal("none", second.Store.GetString("coins", "none"));
        Assert.False(second.Store.Has("not a number"));

        // A read as another type is a refusal, which the next write names; the writer may have made it already.
        second.Save();
        Assert.Collection(
            reports,
            line => Assert.StartsWith("The saved \"float 3\" of 3.0 cannot be used", line),
            line => Assert.StartsWith("The saved \"name\"", line),
            line => Assert.StartsWith("The saved \"coins\"", line));
    }

    [Fact]
    public void A_value_of_a_foreign_type_costs_only_its_own_key()
    {
        File.WriteAllText(folder["prefs.json"], """{"a": [1], "b": null, "c": 99999999999, "d": 1e99, "coins": 5}""");

        using var save = Open();

        Assert.Equal(5, save.Store.GetInt("coins"));
        // An array, a null, a number beyond the range of int and one beyond the range of float
        // each count as absent, while "coins" from the same file loads.
        Assert.DoesNotContain(["a", "b", "c", "d"], save.Store.Has);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"name\": \"\\ud83d\"}")]
    public void A_damaged_save_is_kept_aside_and_the_previous_copy_is_loaded(string damage)
    {
        // Two saves leave 2 in prefs.json and 1 in the previous copy, so a loaded 1 can come from
        // the previous copy alone.
        SaveCoins(1, 2);
        File.WriteAllText(folder["prefs.json"], damage);

        Assert.Equal(1, LoadCoins());
        // The second load must find the same value without a second report, although nothing was
        // set in between.
        Assert.Equal(1, LoadCoins());
        SaveCoins(3);

        Assert.Equal(3, LoadCoins());
        // The damaged text has to survive both the loads and the later save of 3 unchanged, so
        // that it can still be examined or rescued.
        Assert.Equal(damage, File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Contains("damaged", Assert.Single(reports));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_both()
    {
        File.WriteAllText(folder["prefs.json"], "one");
        File.WriteAllText(folder["prefs.previous.json"], "two");

        Assert.Equal(0, LoadCoins());
        // Sorting by name fixes the order, as GetFiles promises none; the unreadable current save
        // comes before the previous copy.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
        Assert.Equal(
            $"No copy of the save can be loaded, so the game starts afresh. What could not be loaded is kept in "
                + $"{folder.Path}.",
            reports[^1]);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_kept_aside_and_the_previous_copy_is_loaded()
    {
        SaveCoins(1, 2);
        File.Delete(folder["prefs.json"]);
        // A directory in the place of prefs.json makes reading it as a file fail, which is a
        // different path from text that cannot be parsed. The inner directory shows later that the
        // obstacle was moved aside whole.
        Directory.CreateDirectory(folder["prefs.json/inside"]);

        Assert.Equal(1, LoadCoins());
        SaveCoins(3);

        Assert.Equal(3, LoadCoins());
        Assert.True(Directory.Exists(folder["prefs.damaged-1.json/inside"]));
        Assert.Contains("kept as prefs.damaged-1.json", Assert.Single(reports));
    }

    [Fact]
    public void A_previous_copy_that_cannot_be_written_is_given_up_once_and_the_save_goes_on()
    {
        SaveCoins(1);
        // A directory under this name keeps the previous copy from being written, while prefs.json
        // itself stays writable.
        Directory.CreateDirectory(folder["prefs.previous.json"]);

        SaveCoins(2, 3);
        SaveCoins(4);

        Assert.Equal(4, LoadCoins());
        Assert.True(Directory.Exists(folder["prefs.previous.json"]));
        // Saving 2 and 3 in one opening gives one report, and saving 4 in the next opening gives
        // another. LoadCoins writes nothing and adds none.
        Assert.Equal(2, reports.Count);
        Assert.All(reports, report => Assert.Contains("previous copy", report));
    }

    [Theory]
    [InlineData("99999999999999", 'i')]
    [InlineData("""{"a":1}""", 'i')]
    [InlineData("\"abc\"", 'i')]
    [InlineData("[1]", 'i')]
    [InlineData("null", 'f')]
    [InlineData("1e99", 'f')]
    [InlineData("5", 's')]
    [InlineData("2.5", 'i')]
    public void A_value_the_game_cannot_use_is_kept_aside_named_and_then_read_as_the_default(string odd, char type)
    {
        var text = $$"""{"odd": {{odd}}, "coins": 1}""";
        File.WriteAllText(folder["prefs.json"], text);

        using (var save = Open())
        {
            object read = type switch
            {
                'i' => save.Store.GetInt("odd", 7),
                'f' => save.Store.GetFloat("odd", 7),
                _ => save.Store.GetString("odd", "seven"),
            };
            // Each arm boxes its own type, and a boxed float never equals a boxed int, so the
            // float is cast before it is compared with 7.
            Assert.Equal(type == 's' ? "seven" : 7, read is float number ? (int)number : read);
            save.Store.SetInt("coins", 2);
            save.Save();
            // This change is written on disposal, after the save has already been kept aside once.
            // It must not lead to a second report or a second copy.
            save.Store.SetInt("coins", 3);
        }

        var told = Assert.Single(reports);
        Assert.Contains($"\"odd\" of {odd} cannot be used", told);
        Assert.Contains("kept as prefs.damaged-1.json", told);
        Assert.Equal(text, File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Equal(3, LoadCoins());
        Assert.Single(reports);
        // The refused value lives on in the copy kept aside and is dropped from the new
        // prefs.json; otherwise the next opening would refuse it again.
        Assert.DoesNotContain("odd", File.ReadAllText(folder["prefs.json"]));
    }

    [Fact]
    public void A_whole_number_reads_as_a_float_and_a_refusal_names_what_is_used()
    {
        File.WriteAllText(folder["prefs.json"], """{"fov": 1, "name": 12}""");

        using (var save = Open())
        {
            Assert.Equal(1f, save.Store.GetFloat("fov", 0.5f));
            Assert.Equal("Pip", save.Store.GetString("name", "Pip"));
            // Reading the refused name twice must still give one report. Nothing is set here, so
            // the refusal itself is enough to have the old save kept aside by the time of
            // disposal. The whole number read as a float is no refusal and goes unmentioned.
            Assert.Equal("Pip", save.Store.GetString("name", "Pip"));
        }

        Assert.Equal(["""The saved "name" of 12 cannot be used: "Pip" is used in its place. """ +
            "The save as it was is kept as prefs.damaged-1.json."], reports);
    }

    [Fact]
    public void A_commit_reaches_the_disk_at_once()
    {
        using var save = Open();

        save.Store.SetInt("coins", 12);
        save.Store.Commit();

        // The opening has an endless write delay and is not yet disposed, so the file can only
        // come from Commit. It is polled for up to a minute, because the write need not be
        // finished when Commit returns.
        Assert.True(SpinWait.SpinUntil(() => ReadsCoins(12), TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_leaves_the_last_whole_save()
    {
        SaveCoins(1, 2);
        // A cut-off prefs.tmp is what a killed write leaves behind. The whole save beside it is
        // loaded, and the leftover is not worth a report.
        File.WriteAllText(folder["prefs.tmp"], "{\"coins\": 3");

        Assert.Equal(2, LoadCoins());
        Assert.Empty(reports);
    }

    [Fact]
    public void Changes_reach_the_disk_unasked()
    {
        using var save = SaveFolder.Open(folder.Path, reports.Add, TimeSpan.FromMilliseconds(1));

        save.Store.SetInt("coins", 12);

        // The file is waited for but then read just once, so prefs.json must appear with its full
        // content and not grow in place.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["prefs.json"]), TimeSpan.FromMinutes(1)));
        Assert.Contains("\"coins\": 12", File.ReadAllText(folder["prefs.json"]));
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_reported_once_and_caught_up_with_later()
    {
        using (var save = Open())
        {
            // A directory named prefs.tmp blocks the write. Both saves fail with one report
            // between them, and once it is deleted, disposal writes the 9 that is still pending.
            Directory.CreateDirectory(folder["prefs.tmp"]);
            save.Store.SetInt("coins", 9);
            save.Save();
            save.Save();
            Directory.Delete(folder["prefs.tmp"]);
        }

        Assert.Contains("cannot be saved", Assert.Single(reports));
        Assert.Equal(9, LoadCoins());
    }

    [Fact]
    public void A_folder_that_is_taken_or_unusable_is_refused_in_plain_words()
    {
        using var first = Open();
        File.WriteAllText(folder["file"], "");

        Assert.StartsWith("Another copy", Assert.Throws<StorageException>(Open).Message);
        // One path leads to an existing file and the other is empty; both are turned into a
        // StorageException with a readable message.
        Assert.All([folder["file"], ""], path => Assert.Contains(
            "cannot be used", Assert.Throws<StorageException>(() => SaveFolder.Open(path, reports.Add)).Message));
    }

    [Fact]
    public void A_deleted_lock_file_lets_no_second_copy_in_and_the_folder_is_free_once_the_first_is_done()
    {
        using (Open())
        {
            foreach (var file in Directory.GetFiles(folder.Path, "*.lock"))
            {
                File.Delete(file);
            }

            Assert.StartsWith("Another copy", Assert.Throws<StorageException>(Open).Message);
        }

        // Opening without an exception is the whole check: disposal must free the folder even
        // though its lock file was deleted meanwhile.
        using var again = Open();
    }

    [Fact]
    public void Writing_the_play_time_allocates_nothing()
    {
        var store = new PrefStore();
        store.SetFloat("PlayTime", 1);
        // A first write and a first update are made before measuring, so that adding the key and
        // other costs of first use are not counted.
        store.SetFloat("PlayTime", store.GetFloat("PlayTime") + 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.SetFloat("PlayTime", store.GetFloat("PlayTime") + 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The endless delay rules out timed writes, so that files change at moments the test chooses:
    /// on Save, on Commit or on disposal.
    /// </summary>
    private SaveFolder Open() => SaveFolder.Open(folder.Path, reports.Add, Timeout.InfiniteTimeSpan);

    private bool ReadsCoins(int amount)
    {
        // The file may not exist yet or may be in use by the writer. Either counts as "not yet",
        // so that the caller can keep polling.
        try
        {
            return File.ReadAllText(folder["prefs.json"]).Contains($"\"coins\": {amount}");
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Saves once per amount within one opening, so the last amount ends up in prefs.json and the
    /// one before it in the previous copy. Disposal finds nothing changed and does not push the
    /// copies on.
    /// </summary>
    private void SaveCoins(params int[] amounts)
    {
        using var save = Open();
        foreach (var amount in amounts)
        {
            save.Store.SetInt("coins", amount);
            save.Save();
        }
    }

    /// <summary>
    /// Gives 0 when no copy holds any coins, which the tests take as a fresh start.
    /// </summary>
    private int LoadCoins()
    {
        using var save = Open();
        return save.Store.GetInt("coins");
    }
}
