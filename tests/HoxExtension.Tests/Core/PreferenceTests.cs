/*
 * Checks the forms in which typed preferences are stored, what unreadable ones give, and how
 * vibration obeys the player's setting. Tests plant and read raw values in world.Store, so a
 * change of format that would lose saved data shows up here.
 */
using Spirehop.Engine.Platform;

namespace HoxExtension.Tests.Core;

public sealed class PreferenceTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Values_are_stored_in_their_agreed_forms_and_read_back()
    {
        var time = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Local);
        PlayerPrefsExtension.SetDateTime("time", time);
        PlayerPrefsExtension.SetColor("paint", Color.Red);
        world.Store.SetFloat("spot_y", 7);
        world.Store.SetInt("flag", 2);

        Assert.Equal($"{{\"value\":{time.ToBinary()}}}", world.Store.GetString("time"));
        Assert.Equal(time, PlayerPrefsExtension.GetDateTime("time", default));
        Assert.Equal("#FF0000FF", world.Store.GetString("paint"));
        Assert.Equal(Color.Red, PlayerPrefsExtension.GetColor("paint", Color.Blue));
        // Each axis has its own key; only spot_y is stored, so x and z come from the default.
        Assert.Equal(new Vector3(1, 7, 3), PlayerPrefsExtension.GetVector3("spot", new Vector3(1, 2, 3)));
        // A stored 2 reads as false even against a default of true, which serves for the missing
        // key.
        Assert.False(PlayerPrefsExtension.GetBool("flag", true));
        Assert.True(PlayerPrefsExtension.GetBool("missing", true));
    }

    /// <summary>
    /// The last number holds more ticks than a DateTime can, so it parses as JSON but fails as a
    /// date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("{\"value\":\"noon\"}")]
    [InlineData("{\"value\":4611686018427387903}")]
    public void A_text_that_cannot_be_read_gives_the_default(string stored)
    {
        world.Store.SetString("key", stored);

        Assert.Equal(DateTime.UnixEpoch, PlayerPrefsExtension.GetDateTime("key", DateTime.UnixEpoch));
        Assert.Equal(Color.Blue, PlayerPrefsExtension.GetColor("key", Color.Blue));
    }

    [Fact]
    public void Only_the_plain_vibration_ignores_the_setting()
    {
        List<bool> changes = [];
        PlayerDatas.OnChangeVibrateSettingCallback += changes.Add;
        Vibrator.SoftVibrate();

        PlayerDatas.CanVibrate = false;
        Vibrator.SoftVibrate();
        Vibrator.MediumVibrate();
        // Plays although the setting is off, while the soft and medium calls before it stay
        // silent.
        Vibrator.Vibrate(HapticType.Warning, HoxEManager.Ins);

        Assert.Equal([HapticType.SoftImpact, HapticType.Warning], world.Haptics.Played);
        Assert.Equal([false], changes);
    }
}
