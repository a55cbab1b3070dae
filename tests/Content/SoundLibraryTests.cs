/*
 * Checks the library's sounds by their samples and their names. FaultsOf unpacks one sound and
 * yields a line for each rule it breaks; the first test gathers these in parallel, so that one
 * failure lists them all. The second compares the library's names with those that are asked for.
 */
using Content.Sounds;

namespace Tests.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_sound_is_clean_and_as_loud_as_its_family()
    {
        var faults = SoundLibrary
            .All.AsParallel()
            .SelectMany(sound => FaultsOf(sound).Select(fault => $"{sound} {fault}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_name_that_a_rule_asks_for_belongs_to_exactly_one_sound()
    {
        // Four heroes with five skills each give 20 names, character1_skill1 to character4_skill5;
        // character3_skill2 is taken out below.
        var skills = from hero in "1234" from skill in "12345" select $"character{hero}_skill{skill}";
        var others = """
            APMineExp_03,AXE_Sound_Effect,Alert_warning,Burst,DRUIDSH,Jump,Laser,SoliderGoGo,SwordStepThree,
            VocalVorgathBoss,VorgathVoice1,VorgathVoice2,Robots_Movement_Transformer_Footsteps_Left,robot_attack,
            booster_energy_drink,booster_first_aid_kit,booster_armor,booster_repair_kit,character2_skill5_impact,
            character_appear_fall,game-level-complete-143022,ui_character_select,ui_click,ui_deploy,ui_play,Button,
            OpeningChest,music_menu,eff_zombie1,eff_zombie2,eff_zombie3,hitblood01,hitblood02,Broken_1,Broken_2,
            punch 2,punch 3,QwestFailed,Hit
            """.Split(',', StringSplitOptions.TrimEntries);
        var names = SoundLibrary.All.Select(sound => sound.Name).ToList();

        Assert.Distinct(names);
        // What is left are wanted names that no sound has; further sounds in the library do no
        // harm.
        Assert.Empty(skills.Except(["character3_skill2"]).Concat(others).Except(names));
    }

    private static IEnumerable<string> FaultsOf(Sound sound)
    {
        var samples = sound.UnpackSamples();
        // The channels' samples are interleaved, and only the first channel is measured.
        var left = new float[samples.Length / sound.Channels];
        var (sum, peak) = (0.0, 0f);
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = samples[i * sound.Channels] / (float)short.MaxValue;
            sum += left[i];
            peak = MathF.Max(peak, MathF.Abs(left[i]));
        }

        if (Math.Abs((double)left.Length / Sound.SampleRate - sound.Length) > 0.001)
            yield return "is not as long as it says";
        if (peak > 0.91f)
            yield return $"peaks at {peak}";
        if (Math.Abs(sum / left.Length) > 0.003)
            yield return $"is off centre by {sum / left.Length}";
        // A sound may be up to 2 dB quieter or 0.5 dB louder than its level: at -12, anything from
        // -14 to -11.5 passes.
        if (Loudness.Of(left) - sound.Level is var miss and (< -2 or > 0.5))
            yield return $"misses its level by {miss:F1} dB";
        if (!sound.IsSeamless && Math.Max(Math.Abs(left[0]), Math.Abs(left[^1])) > 0.001)
            yield return "clicks at an end";
        // A loop jumps from its last sample to its first, so that step is held to about twice the
        // largest one near either end.
        if (sound.IsSeamless && Math.Abs(left[0] - left[^1]) > 2 * LargestStepBesideSeam(left) + 0.001)
            yield return "clicks at its seam";
    }

    /// <summary>
    /// Reads 101 samples from each end, so a shorter sound would throw.
    /// </summary>
    private static float LargestStepBesideSeam(float[] samples) =>
        Enumerable
            .Range(1, 100)
            .Max(i => Math.Max(Math.Abs(samples[i] - samples[i - 1]), Math.Abs(samples[^i] - samples[^(i + 1)])));
}
