/*
 * The flags and switches pair a preference key with a fallback integer and cache nothing, so a
 * change shows at the next read. A flag compares the stored integer with its TrueAt, while a
 * switch hands the integer over as it is. Setting either one does not flush, so whoever sets it
 * decides when it reaches the disk.
 */
namespace Game.Core;

/// <summary>Switches that vary the game per player, read at the moment of use. <c>./play --set KEY=INT</c> stores them.</summary>
public static class ABTestConfigure
{
    /// <summary>
    /// Reads false until 0 is stored, since the default 1 differs from TrueAt; setting it to true
    /// writes 0.
    /// </summary>
    public static readonly StoredFlag CfCharacter = new("cf_character", Default: 1, TrueAt: 0);
    public static readonly StoredFlag UseOldEnemySpawn = new("use_old_enemy_spawn", Default: 0);
    public static readonly StoredFlag DisableWanted = new("disable_wanted", Default: 0);
    public static readonly StoredFlag IsTransformerGameMode = new("is_transformer_game_mode", Default: 1, TrueAt: 0);
    public static readonly StoredFlag IsFreeWeapons = new("free_weapons", Default: 0);
    public static readonly StoredFlag DisableExtraMissionMode = new("disable_extra_mission", Default: 0);
    public static readonly StoredFlag EnableMissionModeIOS = new("enable_mission_mode_ios", Default: 0);
    public static readonly StoredFlag ResetSubMission = new("reset_sub_mission", Default: 1);
    public static readonly StoredFlag IsPreview = new("is_review", Default: 1, TrueAt: 0);
    /// <summary>
    /// Default and TrueAt are both 0, so this reads true until 1 is stored.
    /// </summary>
    public static readonly StoredFlag EnablePlane = new("cf_enable_plane", Default: 0, TrueAt: 0);
    public static readonly StoredFlag IsEnableLineToQuest = new("is_enable_line_to_quest", Default: 1);
    public static readonly StoredFlag IsEnableShowBannerFullWidth = new("cf_banner_full", Default: 1);
    public static readonly StoredFlag CfAdsRect = new("cf_ads_rect", Default: 1);

    /// <summary>
    /// A switch takes any integer, unlike a flag, where anything but 0 or 1 reads as false.
    /// </summary>
    public static readonly StoredSwitch DelayUpdateSpawnIOS = new("delay_update_spawn_ios", Default: 10);
    public static readonly StoredSwitch AdsSkillsDelay = new("ads_skills_delay", Default: 15);
    public static readonly StoredSwitch AdsTransformDelay = new("ads_transform_delay", Default: 15);
    public static readonly StoredSwitch StartFreeTransforms = new("start_free_transforms", Default: 1);
    public static readonly StoredSwitch StartFreeSkills = new("start_free_skills", Default: 2);
    public static readonly StoredSwitch MaxHealthCameraManSuport = new("max_health_camera_man_suport", Default: 500);

    /// <summary>Read only, as is the next.</summary>
    [Kept(Because.Offered)]
    public static int HideModeGamePlay => Preferences.GetInt("cf_hide_mode_game_play", 3);

    [Kept(Because.Offered)]
    public static int SwapPositionNodeGamePlay => Preferences.GetInt("cf_swap_position_mode_game_play", 0);
}
