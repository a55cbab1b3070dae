/*
 * Synthesises the sounds of things picked up and of boosters used. Most pair a noise that suggests
 * the object, such as a clack, coins or a hiss, with a short run of notes or a chime as the
 * reward. Coins are borrowed from UiSounds, so a change there is heard here as well.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>What lies in the street, and the boosters on the HUD.</summary>
public static class PickupSounds
{
    public static readonly Sound Money = (Sparkle("B5 E6", 0.07, ring: 0.35) + UiSounds.Coins(0.25) * 0.3).ToSound(
        Levels.Jingle - 3
    );
    /// <summary>
    /// The notes start 0.07 s apart but last 0.35, so they pile up into a chord.
    /// </summary>
    public static readonly Sound Health = Each(Notes("C5 E5 G5"), 0.07, hertz => Triangle(hertz, 0.35).Decay(4))
        .Reverb(0.4)
        .ToSound(Levels.Jingle - 2);
    /// <summary>
    /// The chime enters at 0.2 s, just before the charge ends at 0.22.
    /// </summary>
    public static readonly Sound Energy = (Charge(380, 0.22) * 0.6 + Chime(1568, 0.35).At(0.2)).ToSound(
        Levels.Jingle - 3
    );
    public static readonly Sound Ammo = (
        Clack(1200) + Clack(1650).At(0.08) + UiSounds.Coins(0.2).At(0.03) * 0.3
    ).ToSound(Levels.Handling);
    /// <summary>
    /// The second clack and the chime fall together at 0.13 s, so the lock and the reward are heard
    /// as one.
    /// </summary>
    public static readonly Sound Weapon = (
        Thump(120, 0.1) * 0.6 + Clack(800) + Clack(1300).At(0.13) + Chime(784, 0.35).At(0.13) * 0.3
    ).ToSound(Levels.Handling + 2);
    public static readonly Sound Collectible = Sparkle("C6 G5 E6 C6 G6 C7", 0.065)
        .Echo(0.17, 0.3)
        .ToSound(Levels.Jingle);
    public static readonly Sound LootBox = (
        Punch(130) * 0.6 + Debris(900, 0.3) * 0.6 + Sparkle("G5 C6 G6", 0.08).At(0.12)
    )
        .Reverb(0.5)
        .ToSound(Levels.Jingle);

    public static readonly Sound FirstAid = (
        Whoosh([2200, 4200], 0.2).Tremolo(85) * 0.5
        + Each(Notes("C5 E5 G5 C6"), 0.08, hertz => Sine(hertz, 0.55).Fade(0.02, 0.45)).At(0.16) * 0.5
    )
        .Reverb(0.5)
        .ToSound(Levels.Jingle - 1, "booster_first_aid_kit");
    public static readonly Sound Armor = (Clack(650) + (Clang(392, 0.7) + Thump(85, 0.2) * 0.8).At(0.14))
        .Reverb(0.4)
        .ToSound(Levels.Jingle, "booster_armor");
    /// <summary>
    /// Two runs of five clicks, starting at 0 and 0.3 s, make a ratchet. The last click falls at
    /// 0.46 s, which leaves a short rest before the clang at 0.62.
    /// </summary>
    public static readonly Sound RepairKit = (
        Clack(1700).Repeat(5, 0.04).Repeat(2, 0.3) * 0.7 + Clang(880, 0.5).At(0.62)
    ).ToSound(Levels.Jingle - 3, "booster_repair_kit");
    /// <summary>
    /// A can opens and hisses, then three gulps start at 0.35, 0.53 and 0.71 s. The last ends at
    /// 0.81, so the sparkle at 0.9 stands clear of it.
    /// </summary>
    public static readonly Sound EnergyDrink = (
        Clack(1900)
        + Hiss(0.45).HighPass(4000).Decay(3).At(0.03) * 0.4
        + Sine([170, 340], 0.1).Swell(0.3).Repeat(3, 0.18).At(0.35) * 0.6
        + Sparkle("G5 C6", 0.07).At(0.9) * 0.5
    ).ToSound(Levels.Jingle - 2, "booster_energy_drink");
}
