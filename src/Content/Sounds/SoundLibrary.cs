using System.Reflection;

namespace Content.Sounds;

/// <summary>Every sound there is, gathered from the public fields of the classes that define them.</summary>
public static class SoundLibrary
{
    /// <summary>Everything but music, what is needed soonest first.</summary>
    public static readonly Sound[] Effects =
    [
        .. DefinedIn(
            typeof(UiSounds),
            typeof(HeroSounds),
            typeof(WeaponSounds),
            typeof(ImpactSounds),
            typeof(PickupSounds),
            typeof(VehicleSounds),
            typeof(SkillSounds),
            typeof(EnemySounds),
            typeof(VoiceSet),
            typeof(AmbienceSounds)
        ),
    ];

    public static readonly Sound[] Music = [.. DefinedIn(typeof(Score), typeof(RadioStations))];

    public static IEnumerable<Sound> All => Effects.Concat(Music);

    /// <summary>
    /// Renders all of them, so that none comes late when it is first played. It takes some seconds, and at the end
    /// stops every thread for a moment, during which what <paramref name="playing"/> plays is faded out.
    /// </summary>
    public static void Prepare(Mixer? playing = null)
    {
        // Rendering leaves many times its result in large scratch arrays, which would pile up to hundreds of megabytes.
        // They are collected in the background: the menu's music plays meanwhile, and a collection that stops every
        // thread stops the sound device's too, which the speakers hear as a gap.
        const float SecondsBetweenCollections = 40;
        var rendered = 0f;
        foreach (var sound in All.OrderBy(sound => sound != Score.Menu))
        {
            sound.Prepare();
            rendered += sound.Length;
            if (rendered < SecondsBetweenCollections)
                continue;
            rendered = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        // The scratch arrays go back to the system only when the heap is compacted, which no thread may run through.
        if (playing is null)
            GiveBackMemory();
        else
            playing.QuietWhile(GiveBackMemory);
    }

    private static void GiveBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>The sounds in the public fields of these classes.</summary>
    public static IEnumerable<Sound> DefinedIn(params Type[] types) =>
        types
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    Sound sound => [sound],
                    Sound[] sounds => sounds,
                    VoiceSet voice => voice.All,
                    _ => [],
                }
            );
}
