/*
 * Sets up the sounds that are played at a point in the world. Templates describe the node that
 * carries a sound, and the table turns every listed Sound into a clip entry with its type and, for
 * some, a template of its own. Manager hands both to a new PointSoundManager. The templates must
 * stay above the table: static fields are set in textual order, and the table would otherwise read
 * them as null.
 */
using static Game.Core.PointSoundManager;

namespace Content.Sounds;

/// <summary>The emitters and the clip table of the <see cref="PointSoundManager"/>.</summary>
public static class PointSounds
{
    public static readonly Template Emitter = Positional("PointSound", fullWithin: 12, silentFrom: 110);
    public static readonly Template NearEmitter = Positional("PointSound3D", fullWithin: 7, silentFrom: 55);
    public static readonly Template FarEmitter = Positional("PointSoundFar", fullWithin: 28, silentFrom: 300);

    /// <summary>For notices, which must be heard wherever they are played.</summary>
    public static readonly Template FlatEmitter = new("PointSoundFlat", node => node.Add<SoundSource>());

    /// <summary>
    /// Each row becomes as many entries as its array has sounds, and an empty array adds none. Rows
    /// without a third argument pass a null emitter. None heads two rows, so the type alone does
    /// not tell those clips apart.
    /// </summary>
    private static readonly AudioClipConfig[] Table =
    [
        .. Kind(TypeOfSound.Explosion, ImpactSounds.Explosions, FarEmitter),
        .. Kind(TypeOfSound.hit, ImpactSounds.BodyHits),
        .. Kind(TypeOfSound.CarHit, ImpactSounds.CarBumps),
        .. Kind(TypeOfSound.CarHitHuman, ImpactSounds.CarHitsPerson),
        .. Kind(TypeOfSound.CarHitCar, ImpactSounds.CarCrashes),
        .. Kind(TypeOfSound.Klaxon, VehicleSounds.Horns),
        .. Kind(TypeOfSound.StrongCarHit, ImpactSounds.CarWrecks),
        .. Kind(TypeOfSound.KickHumen, [ImpactSounds.KickPerson]),
        .. Kind(TypeOfSound.KickCar, [ImpactSounds.KickCar]),
        .. Kind(TypeOfSound.KickObj, ImpactSounds.KickProps),
        .. Kind(TypeOfSound.NormalLanding, [HeroSounds.SoftLanding]),
        .. Kind(TypeOfSound.HardLanding, [HeroSounds.HardLanding]),
        .. Kind(TypeOfSound.RopeShoot, [HeroSounds.RopeShot]),
        .. Kind(TypeOfSound.Mech, [HeroSounds.MechMove]),
        .. Kind(TypeOfSound.TransformationMain, [HeroSounds.Transformation]),
        .. Kind(TypeOfSound.GetAchievment, [UiSounds.Achievement], FlatEmitter),
        .. Kind(TypeOfSound.GetCollectionItem, [PickupSounds.Collectible], FlatEmitter),
        .. Kind(TypeOfSound.Fail, [UiSounds.Fail], FlatEmitter),
        .. Kind(TypeOfSound.None, [UiSounds.QuestFailed], FlatEmitter),
        .. Kind(TypeOfSound.None, [ImpactSounds.Scrape]),
    ];

    /// <summary>
    /// Every call makes a new manager, but all of them share the one table and the same templates.
    /// </summary>
    public static PointSoundManager Manager() =>
        new()
        {
            pointSound = Emitter,
            SamplePointSound3D = NearEmitter,
            Volume = 1,
            AudioClips = Table,
        };

    /// <summary>
    /// The callback creates its SoundSource when it runs, so nodes built from one template do not
    /// share a source. The distance for full volume should stay below the one for silence, as in 12
    /// and 110.
    /// </summary>
    private static Template Positional(string name, float fullWithin, float silentFrom) =>
        new(
            name,
            node =>
                node.Add(
                    new SoundSource
                    {
                        IsPositional = true,
                        MinDistance = fullWithin,
                        MaxDistance = silentFrom,
                    }
                )
        );

    /// <summary>
    /// The clip is listed under the sound's own name, so renaming a Sound also changes its entry
    /// here.
    /// </summary>
    private static IEnumerable<AudioClipConfig> Kind(TypeOfSound type, Sound[] sounds, Template? emitter = null) =>
        sounds.Select(sound => new AudioClipConfig(sound.Name, sound, volume: 1, type, emitter));
}
