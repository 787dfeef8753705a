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
            first.Store.SetString("half a letter", "\ud83d");
            first.Store.SetFloat("not a number", float.NaN);
            Array.ForEach(floats, value => first.Store.SetFloat($"float {value}", value));
        }

        using var second = Open();

        Assert.Equal(int.MinValue, second.Store.GetInt("coins"));
        Assert.Equal("Zoë \"7\"\n", second.Store.GetString("name"));
        Assert.All(floats, value => Assert.Equal(value, second.Store.GetFloat($"float {value}", -1)));
        Assert.Equal(7, second.Store.GetInt("float 3", 7));
        Assert.Equal(7, second.Store.GetFloat("name", 7));
        Assert.Equal("none", second.Store.GetString("coins", "none"));
        Assert.False(second.Store.Has("not a number"));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_value_of_a_foreign_type_costs_only_its_own_key()
    {
        File.WriteAllText(folder["prefs.json"], """{"a": [1], "b": null, "c": 99999999999, "d": 1e99, "coins": 5}""");

        using var save = Open();

        Assert.Equal(5, save.Store.GetInt("coins"));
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
        SaveCoins(1, 2);
        File.WriteAllText(folder["prefs.json"], damage);

        Assert.Equal(1, LoadCoins());
        Assert.Equal(1, LoadCoins());
        SaveCoins(3);

        Assert.Equal(3, LoadCoins());
        Assert.Equal(damage, File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Contains("damaged", Assert.Single(reports));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_both()
    {
        File.WriteAllText(folder["prefs.json"], "one");
        File.WriteAllText(folder["prefs.previous.json"], "two");

        Assert.Equal(0, LoadCoins());
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_leaves_the_last_whole_save()
    {
        SaveCoins(1, 2);
        File.WriteAllText(folder["prefs.tmp"], "{\"coins\": 3");

        Assert.Equal(2, LoadCoins());
        Assert.Empty(reports);
    }

    [Fact]
    public void Changes_reach_the_disk_unasked()
    {
        using var save = SaveFolder.Open(folder.Path, reports.Add, TimeSpan.FromMilliseconds(1));

        save.Store.SetInt("coins", 12);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["prefs.json"]), TimeSpan.FromMinutes(1)));
        Assert.Contains("\"coins\": 12", File.ReadAllText(folder["prefs.json"]));
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_reported_once_and_caught_up_with_later()
    {
        using (var save = Open())
        {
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
        Assert.All([folder["file"], ""], path => Assert.Contains(
            "cannot be used", Assert.Throws<StorageException>(() => SaveFolder.Open(path, reports.Add)).Message));
    }

    [Fact]
    public void Writing_the_play_time_allocates_nothing()
    {
        var store = new PrefStore();
        store.SetFloat("PlayTime", 1);
        store.SetFloat("PlayTime", store.GetFloat("PlayTime") + 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.SetFloat("PlayTime", store.GetFloat("PlayTime") + 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private SaveFolder Open() => SaveFolder.Open(folder.Path, reports.Add, Timeout.InfiniteTimeSpan);

    private void SaveCoins(params int[] amounts)
    {
        using var save = Open();
        foreach (var amount in amounts)
        {
            save.Store.SetInt("coins", amount);
            save.Save();
        }
    }

    private int LoadCoins()
    {
        using var save = Open();
        return save.Store.GetInt("coins");
    }
}
