/*
 * Holds the keys and defaults of a few plain preferences; the numbers flush on each set, whereas
 * the flag leaves that to its caller.
 */
namespace Game.Core;

/// <summary>Small settings under plain preference keys, outside the save profile.</summary>
public static class PrefsUtil
{
    /// <summary>
    /// Reads false until 1 is stored.
    /// </summary>
    public static readonly StoredFlag CfAutoAim = new("cf_auto_aim");
    public static readonly StoredNumber CheckFistQuest = new("check_first_quest");
    public static readonly StoredNumber SoundSetting = new("SoundSetting", Default: 1);
    public static readonly StoredNumber BgMusicSetting = new("BgMusicSetting", Default: 1);
    public static readonly StoredNumber VibrateSetting = new("VibrateSetting", Default: 1);
    public static readonly StoredNumber lvShowRate = new("lvShowRate");
}
