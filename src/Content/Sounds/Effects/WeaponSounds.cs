/*
 * Mixes the shots, reloads, swings and hits of the weapons into static sounds when the class is
 * first initialised. Most firearms start from Gunshot, whose body and crack set the pitch of the
 * push and of the snap, and whose seconds stretch all its layers. Energy weapons use Zap, Arc or
 * Fm instead. Slide and Pump are the shared moving parts, used in reloads and after the shots of
 * the shotgun and the sniper. Where Reverb stands matters: a layer added after it stays dry and
 * close, while one inside the brackets before it rings with the shot.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>Guns, launchers and things to hit with.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The clack is added after the reverb, so the mechanism stays dry. In Gunshot the noise dulls
    /// from crack times 2.5 to body times 3, here from 6500 to 450 Hz over 0.16 s, while the snap
    /// lasts 0.096 s.
    /// </summary>
    public static readonly Sound Pistol = (
        Gunshot(150, 2600, 0.16).Reverb(0.4, 0.15) + Clack(1900).At(0.07) * 0.12
    ).ToSound(Levels.Shot);
    public static readonly Sound HeavyPistol = (
        Gunshot(105, 1900, 0.24).Reverb(0.55, 0.18) + Clack(1400).At(0.1) * 0.12
    ).ToSound(Levels.Shot);
    public static readonly Sound Revolver = (Gunshot(90, 1400, 0.32) + Clang(820, 0.35) * 0.18)
        .Reverb(0.8, 0.22)
        .ToSound(Levels.Shot + 1);
    public static readonly Sound Smg = Gunshot(190, 3400, 0.1).Reverb(0.22, 0.12).ToSound(Levels.Shot - 3);
    /// <summary>
    /// Here the clack lies inside the reverb, unlike the pistol's, so the bolt rings with the shot.
    /// </summary>
    public static readonly Sound Rifle = (Gunshot(120, 2300, 0.17) + Clack(1250).At(0.04) * 0.25)
        .Reverb(0.45, 0.16)
        .ToSound(Levels.Shot - 1);
    public static readonly Sound HeavyRifle = (Gunshot(80, 1500, 0.23) + Clack(800).At(0.055) * 0.3)
        .Reverb(0.55, 0.18)
        .ToSound(Levels.Shot);
    /// <summary>
    /// The pump begins at 0.42 s, just as the gunshot's own noise ends, though its reverb rings on.
    /// Keep the two numbers together.
    /// </summary>
    public static readonly Sound Shotgun = (
        (Gunshot(62, 1000, 0.42) + Puff(7000, 500, 0.3) * 0.6).Reverb(0.7, 0.2) + Pump().At(0.42) * 0.3
    ).ToSound(Levels.Shot + 2);
    /// <summary>
    /// Echo comes before Reverb, so the repeats 0.24 s later are blurred by the reverb as well. The
    /// pump waits until 0.7 s and stays out of both.
    /// </summary>
    public static readonly Sound Sniper = (
        (Gunshot(70, 3600, 0.34) + Zap(3000, 400, 0.07) * 0.4).Echo(0.24, 0.25).Reverb(0.9, 0.25) + Pump().At(0.7) * 0.2
    ).ToSound(Levels.Shot + 2);
    public static readonly Sound Minigun = (Gunshot(100, 1800, 0.09) + Clang(520, 0.08) * 0.3)
        .Reverb(0.18, 0.12)
        .ToSound(Levels.Shot - 3);
    /// <summary>
    /// The loop is one second long, so the whole-number rates of 310 and 36 make whole turns in it.
    /// </summary>
    public static readonly Sound MinigunSpin = Loop(
        1,
        Levels.Handling,
        s => Saw(310, s).BandPass(1500, 2).Full() + Hiss(s).BandPass(2600, 2).Tremolo(36).Full()
    );

    public static readonly Sound LaserPistol = Zap(2400, 260, 0.2).Echo(0.07, 0.25).ToSound(Levels.Shot - 3);
    public static readonly Sound LaserRifle = (
        Zap(1500, 170, 0.15) + Square([3200, 600], 0.1).LowPass(6000).Decay() * 0.3 + Thump(110, 0.1) * 0.6
    )
        .Reverb(0.3)
        .ToSound(Levels.Shot - 2);
    /// <summary>
    /// The tremolo covers the zap alone, so the puff and the arc do not flutter with it.
    /// </summary>
    public static readonly Sound PlasmaShot = (
        Zap(700, 70, 0.42).Tremolo(38, 0.5) + Puff(3500, 300, 0.3) * 0.6 + Arc(0.3).Decay() * 0.3
    )
        .Reverb(0.5)
        .ToSound(Levels.Shot);

    /// <summary>Short and soft at both ends, so that shots in quick succession merge into one beam.</summary>
    public static readonly Sound EyeBeam = (Fm(330, 0.28, ratio: 1.51, depth: 2.5) + Arc(0.28) * 0.4)
        .Fade(0.03, 0.14)
        .ToSound(Levels.Shot - 6);

    /// <summary>
    /// Peak is a share of the length, so the rocket's rush is loudest at about 0.13 s of its 1.1,
    /// right behind the shot, and trails away.
    /// </summary>
    public static readonly Sound RocketLauncher = (
        Gunshot(60, 700, 0.25) + Whoosh([2600, 1300, 500], 1.1, peak: 0.12).Drive(2) * 0.7
    )
        .Reverb(0.5, 0.15)
        .ToSound(Levels.Shot + 1);
    /// <summary>
    /// At takes several starts, so the short tone sounds twice, at 0.1 and 0.2 s, over the rising
    /// whoosh.
    /// </summary>
    public static readonly Sound HomingLauncher = (
        Gunshot(75, 900, 0.2)
        + Whoosh([700, 2000, 3200], 0.9, peak: 0.25) * 0.8
        + Sine(1760, 0.05).Fade(0.005, 0.01).At(0.1, 0.2) * 0.2
    )
        .Reverb(0.4, 0.15)
        .ToSound(Levels.Shot);
    public static readonly Sound GrenadeLauncher = (
        Thump(135, 0.2) + Hiss(0.22).BandPass([260, 520], 9).Decay().Full() + Clack(900) * 0.4
    )
        .Reverb(0.35, 0.15)
        .ToSound(Levels.Shot - 1);
    public static readonly Sound TankCannon = (
        (Gunshot(45, 800, 0.5) + Boom(0.8)).Reverb(1.1, 0.25) + Clang(260, 0.5).At(0.6) * 0.12
    ).ToSound(Levels.Blast);

    /// <summary>
    /// Five steps in order: a catch, a slide out, a slide in at 0.42 s, the seating at 0.54 and a
    /// pump at 0.8, whose last clack falls at 0.99. Keep that order when changing the length.
    /// </summary>
    public static readonly Sound Reload = (
        Clack(1300) * 0.7
        + Slide(1800).At(0.06)
        + Slide(1300).At(0.42)
        + (Clack(750) + Thump(170, 0.07) * 0.6).At(0.54)
        + Pump().At(0.8)
    ).ToSound(Levels.Handling);
    /// <summary>
    /// Three shells start at 0, 0.27 and 0.54 s. The last one clacks at 0.63, so the pump at 0.9
    /// comes clear of it; a fourth shell would start at 0.81 and run into the pump.
    /// </summary>
    public static readonly Sound ShellReload = (
        (Slide(1500) + Clack(950).At(0.09) * 0.7).Repeat(3, 0.27) + Pump().At(0.9)
    ).ToSound(Levels.Handling);
    public static readonly Sound HeavyReload = (
        Clang(330, 0.25) * 0.7
        + Whoosh([500, 900], 0.45).At(0.15) * 0.5
        + (Clang(240, 0.4) + Thump(90, 0.15)).At(0.62)
        + Clack(900).At(0.95)
    ).ToSound(Levels.Handling + 2);
    /// <summary>
    /// The chime falls at 0.8 s, the moment the charge that starts at 0.1 has run its 0.7. Change
    /// them together.
    /// </summary>
    public static readonly Sound EnergyReload = (
        Clack(1100) + Charge(320, 0.7).At(0.1) * 0.4 + Chime(1568, 0.25).At(0.8) * 0.4
    ).ToSound(Levels.Handling);
    public static readonly Sound Draw = (Whoosh([900, 2200], 0.14) * 0.4 + Clack(1150).At(0.1)).ToSound(Levels.Step);

    public static readonly Sound FistSwing = Whoosh([350, 1300, 500], 0.2).ToSound(Levels.Handling);
    /// <summary>
    /// Lower and longer than the fist's swing, and higher and shorter for the knife: pitch and
    /// length carry the weight of the weapon.
    /// </summary>
    public static readonly Sound ClubSwing = Whoosh([200, 750, 260], 0.34).ToSound(Levels.Handling + 2);
    public static readonly Sound KnifeSwing = Whoosh([1500, 4200, 2200], 0.16).ToSound(Levels.Handling);
    public static readonly Sound SwordSwing = Slash(2100).ToSound(Levels.Handling + 2);
    /// <summary>
    /// The saw is swept and swelled before Full, so the 0.3 of the arc is measured against a layer
    /// of known peak.
    /// </summary>
    public static readonly Sound PlasmaSwing = (
        Saw([90, 170, 80], 0.36).LowPass([500, 2600, 400], 3).Swell(0.4).Full() + Arc(0.3).Swell() * 0.3
    ).ToSound(Levels.Handling + 2);
    public static readonly Sound FistHit = Punch(95).ToSound(Levels.Hit);
    public static readonly Sound ClubHit = (Punch(75) + Clang(390, 0.11) * 0.8).ToSound(Levels.Hit);
    public static readonly Sound BladeHit = (Snap(4200, 0.07) + Splat(1100, 0.2) + Thump(120, 0.12) * 0.7).ToSound(
        Levels.Hit - 1
    );
    public static readonly Sound MetalHit = (Clang(610, 0.5) + Snap(3000, 0.04)).ToSound(Levels.Hit - 1);

    /// <summary>The crack of the muzzle, the push of the gas and the bark of the barrel.</summary>
    private static Wave Gunshot(double body, double crack, double seconds) =>
        (
            Snap(crack, seconds * 0.6) * 1.3 + Thump(body, seconds * 0.7) * 0.5 + Puff(crack * 2.5, body * 3, seconds)
        ).Drive(3);

    /// <summary>
    /// Rises by 1.6 times in 0.11 s, so Slide(1800) ends at 2880 Hz. Its own factor of 0.3 keeps it
    /// under the clacks it is mixed with.
    /// </summary>
    private static Wave Slide(double hertz) => Whoosh([hertz, hertz * 1.6], 0.11) * 0.3;

    /// <summary>
    /// A slide, then two clacks at 0.07 and 0.19 s, the second higher and stronger. It is over in
    /// about 0.27 s, which callers must leave room for.
    /// </summary>
    private static Wave Pump() => Slide(1400) + Clack(1000).At(0.07) * 0.8 + Clack(1450).At(0.19);
}
