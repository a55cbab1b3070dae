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

    /// <summary>Renders all of them in the background, so that none comes late when it is first played.</summary>
    public static void Prepare()
    {
        Sound.Prepare(Effects);
        Sound.Prepare(Music);
    }

    private static IEnumerable<Sound> DefinedIn(params Type[] types) =>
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
