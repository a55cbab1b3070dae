/*
 * Makes the sounds of vehicles: steady loops for engines, rotor, brakes and siren, and single
 * sounds for doors, horns and gear shifts. Gears turns a list of firing rates into one loop a
 * gear, and Engine, which the tank shares, mixes the motor itself. Loop hands its function the
 * length to fill as s, and the layers should use that rather than LoopSeconds. Rates inside a loop
 * are chosen to make whole turns in its length, so that the end meets the beginning.
 */
using static Content.Sounds.Foley;
using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>
/// Engines and what goes with them. An engine's loop is its middle revs: the game plays it from a pitch of about 0.4 at
/// idle up to 2. The arrays hold one loop a gear.
/// </summary>
public static class VehicleSounds
{
    /// <summary>
    /// Changing this means checking the rates in the loops built on it. Engine lopes at a quarter
    /// of the firing rate, so over 2 s an even rate makes whole turns: 98 gives 24.5 a second, 49
    /// in the loop. Its slow wobble of 3.5 a second makes 7.
    /// </summary>
    private const double LoopSeconds = 2;

    public static readonly Sound[] CarGears = Gears("Car", [104, 112, 108, 102, 98], growl: 1.6, brightness: 900);
    public static readonly Sound[] SportsGears = Gears(
        "Sports",
        [152, 168, 162, 156, 150],
        growl: 3.5,
        brightness: 1900
    );
    public static readonly Sound[] VanGears = Gears(
        "Van",
        [76, 82, 78, 74],
        growl: 2.6,
        brightness: 700,
        clatter: 0.45
    );
    public static readonly Sound[] MotorcycleGears = Gears(
        "Motorcycle",
        [126, 138, 132, 128],
        growl: 6,
        brightness: 2600,
        clatter: 0.3
    );

    /// <summary>
    /// The four clangs, 0.125 s apart, fill half a second, and the group repeats every 0.5 s, so
    /// the tracks clatter evenly, four groups to a loop.
    /// </summary>
    public static readonly Sound Tank = Loop(
        LoopSeconds,
        Levels.Engine + 2,
        s =>
            Engine(62, growl: 4, brightness: 600, clatter: 0.5, s)
            + Each([430, 560, 470, 610], 0.125, hertz => Clang(hertz, 0.12).Repeat(5, 0.5)) * 0.3
    );
    /// <summary>
    /// At 14 beats a second, 28 make one turn of the loop. The 32 written here start as late as
    /// 2.21 s, past the loop's 2 s.
    /// </summary>
    public static readonly Sound Rotor = Loop(
        LoopSeconds,
        Levels.Engine + 2,
        s =>
            (Puff(1500, 200, 0.075) + Thump(62, 0.07) * 0.8).Repeat(32, 1 / 14.0)
            + Hiss(s).BandPass(700).Full() * 0.25
            + (Sine(2350, s) + Saw(392, s).LowPass(1800)) * 0.025
    );
    /// <summary>
    /// Works as the rotor does: 36 clicks make a turn at 18 a second, and the 41 run past its end.
    /// </summary>
    public static readonly Sound Bicycle = Loop(
        LoopSeconds,
        Levels.Step - 3,
        s => Clack(2400).Repeat(41, 1 / 18.0) + Hiss(s).BandPass(450).Full() * 0.35
    );

    public static readonly Sound GearShift = (
        Thump(95, 0.09) + Clack(480) * 0.4 + Puff(5000, 1800, 0.18).At(0.03) * 0.2
    ).ToSound(Levels.Step - 1);
    /// <summary>
    /// The wobbles of 7.5 and 11 a second make 15 and 22 turns in the loop. Dividing 900 by the
    /// pitch weakens the higher squeals: 1990 Hz gets 0.45 and 940 Hz 0.96.
    /// </summary>
    public static readonly Sound Brake = Loop(
        LoopSeconds,
        Levels.Engine - 2,
        s =>
            Each(
                [940, 1410, 1990],
                0,
                hertz => Hiss(s).BandPass(Sweep.Wobble(hertz, 7.5, 0.025), 45).Full() * (900.0 / hertz)
            )
            + Triangle(Sweep.Wobble(950, 11, 0.02), s) * 0.25
            + Hiss(s).BandPass(500).Full() * 0.3
    );
    /// <summary>
    /// The 415 in the test picks out the middle take, which honks twice with 0.07 s between. If
    /// that pitch changes in the list, change it in the test too.
    /// </summary>
    public static readonly Sound[] Horns = Takes(
        Levels.Hit - 1,
        [350, 415, 290],
        hertz => hertz == 415 ? Honk(hertz, 0.16).At(0, 0.23) : Honk(hertz, 0.55)
    );
    /// <summary>
    /// Three seconds, not LoopSeconds, because the wail turns two thirds of a time a second: two
    /// full turns.
    /// </summary>
    public static readonly Sound Siren = Loop(
        3,
        Levels.Engine,
        s => Square(Sweep.Wobble(960, 2 / 3.0, 0.3), s, width: 0.4).BandPass(1300, 0.9).LowPass(3800)
    );
    public static readonly Sound DoorOpen = (Clack(700) + Whoosh([300, 600], 0.25).At(0.04) * 0.25).ToSound(
        Levels.Step
    );
    public static readonly Sound DoorShut = (
        Thump(75, 0.16) + Puff(1400, 200, 0.1) * 0.8 + Clack(620).At(0.02) * 0.4
    ).ToSound(Levels.Handling + 1);
    /// <summary>
    /// The fade covers only the train, so the two closing chimes of the sum keep their full
    /// strength from the first moment.
    /// </summary>
    public static readonly Sound Metro = (
        (
            Hiss(3.2).LowPass([160, 520, 200]).Full()
            + Saw([90, 330], 3.2).BandPass(800).Full() * 0.15
            + (Thump(85, 0.1) + Clack(380) * 0.4).At(0, 0.11).Repeat(6, 0.5) * 0.5
        ).Fade(0.9, 1.3)
        + Sparkle("E5 C5", 0.3, ring: 0.8) * 0.3
    )
        .Reverb(0.8)
        .ToSound(Levels.Engine);

    /// <summary>
    /// Gears count from 0 in both the name and the brightness, which grows by 0.08 of its base a
    /// gear: the car goes from 900 Hz in CarGear0 to 1188 in CarGear4.
    /// </summary>
    private static Sound[] Gears(string name, int[] firings, double growl, double brightness, double clatter = 0.15) =>
        [
            .. firings.Select(
                (hertz, gear) =>
                    Loop(
                        LoopSeconds,
                        Levels.Engine,
                        s => Engine(hertz, growl, brightness * (1 + gear * 0.08), clatter, s),
                        $"{name}Gear{gear}"
                    )
            ),
        ];

    /// <summary>The firing of the cylinders, the lope of their unevenness, and the air and valves between.</summary>
    private static Wave Engine(double firings, double growl, double brightness, double clatter, double seconds) =>
        (
            Saw(Sweep.Wobble(firings, 3.5, 0.004), seconds).Tremolo(firings / 4, 0.35)
            + Square(firings / 2, seconds, width: 0.3) * 0.5
            + Hiss(seconds).LowPass(brightness).Full().Tremolo(firings) * 0.9
        )
            .Drive(growl)
            .LowPass(brightness, 1.3)
            .Full()
        + Hiss(seconds).BandPass(2400, 2).Tremolo(firings / 2).Full() * (clatter * 0.5);

    /// <summary>
    /// The second tone is a major third above the first, so 350 Hz sounds with 437.5. Driving the
    /// two together roughens them, and the low pass after it trims the edge.
    /// </summary>
    private static Wave Honk(double hertz, double seconds) =>
        (Square(hertz, seconds, width: 0.3) + Square(hertz * 1.25, seconds, width: 0.3))
            .BandPass(1400, 0.8)
            .Drive(2)
            .LowPass(4000)
            .Fade(0.012, 0.04);
}
