/*
 * Keeps the strings under which values are saved, such as the opening count of the clear-stage
 * screen. Each value is the stored key itself, so changing one would leave data saved under the
 * old string unread.
 */
namespace Spirehop.Game.Datas;

/// <summary>The game's keys in the store.</summary>
public static class PlayerPrefKeysVask
{
    public const string STAGE_INDEX = "stage_index";
    public const string FOV_SETING = "fov_seting";
    public const string SENSITIVE_SETING = "sensitive_seting";
    public const string COIN = "coin";
    public const string PlayTime = "PlayTime";
    public const string Tutorial = "Tutorial";
    public const string SELECTED_WORLD_ID = "selected_world_id";
    public const string STAGE_UNLOCKED_COUNT = "stage_unlocked_count";
    public const string USE_ROTATE_CAMERA = "use_rotate_camera";
    public const string CLEAR_STAGE_OPEN_COUNT = "clear_stage_open_count";
    public const string USER_NAME = "user_name";
}
