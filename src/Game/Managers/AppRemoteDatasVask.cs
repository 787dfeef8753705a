using API.RemoteConfig;
using HoxExtension;

namespace Spirehop.Game.Managers;

/// <summary>The game's values that can be tuned from afar, with what they are until then.</summary>
public sealed class AppRemoteDatasVask : Singleton<AppRemoteDatasVask>
{
    // Counts of stages and openings, and delays: none is below nothing, and past these "never" is meant anyway.
    private const double MostCount = 10_000;
    private const double MostSeconds = 3_600;

    /// <summary>The stage-clear popup may ask for a rating.</summary>
    [RemoteValue("use_rate")] public bool UseRate = true;

    /// <summary>From this opening of the stage-clear popup on, it does.</summary>
    [RemoteValue("level_to_rate", Min = 0, Max = MostCount)]
    public int LevelToRate = 2;

    /// <summary>So many stages must be unlocked before interstitials pass the gate.</summary>
    [RemoteValue("level_show_inter", Min = 0, Max = MostCount)]
    public int LevelShowInter = 2;

    /// <summary>The stage-clear popup opens every so many unlocked stages; never for 0.</summary>
    [RemoteValue("progress_checkpoint_show_inter", Min = 0, Max = MostCount)]
    public int ProgressCheckpointShowInter = 2;

    /// <summary>Seconds between offers of flight to a falling player.</summary>
    [RemoteValue("time_delay_show_fly_vehicle", Min = 0, Max = MostSeconds)]
    public float TimeDelayShowFlyVehicle = 30f;

    /// <summary>Added to that for each offer in a row that was not taken.</summary>
    [RemoteValue("time_delay_show_fly_vehicle_increase", Min = 0, Max = MostSeconds)]
    public float TimeDelayShowFlyVehicleIncrease = 30f;

    /// <summary>The stage index from which the mode button is pointed out.</summary>
    [RemoteValue("show_mode_select", Min = 0, Max = MostCount)]
    public float ShowModeSelect = 35f;

    [RemoteValue("swap_play_ui_layout")] public bool SwapPlayLayout;
    [RemoteValue("close_inter_shop")] public bool CloseInterShop;
    [RemoteValue("red_green_light_mode")] public bool RedGreenLightMode = true;

    /// <summary>The mode overlay shows made-up counts of players.</summary>
    [RemoteValue("active_player_fake")] public bool ActivePlayerFake;

    protected override void SetUp()
    {
        base.SetUp();
        Scene.Find<RemoteConfigManager>()?.Bind(this);
    }
}
