/*
 * Writes sounds as WAV files: each one of the library by itself, and a mix of the radio going
 * through its stations. The radio gets a minimal scene with pools, a camera, the sound setup and
 * its display. It plays inside Photographer.Record, which saves what is heard while the callback
 * runs.
 */
using Content.Screens;
using Content.Sounds;

namespace Dev.Tour;

internal static class SoundMoments
{
    /// <summary>
    /// The sounds are written in parallel, each to a path made from its name, so two of them must
    /// not share a name.
    /// </summary>
    [Moment("sound-library")]
    private static void Library(Photographer photo) => Parallel.ForEach(SoundLibrary.All, photo.Record);

    [Moment("sound-radio")]
    private static void Radio(Photographer photo)
    {
        using var game = new TestWorld();
        Scene.Load(new ScenePlan("Radio", BuildCarRadio));
        RadioManager.Instance.EnableRadio();
        photo.Record(
            "mix",
            () =>
            {
                // Each station gets 4 seconds with an explosion halfway, so three stations would
                // make a mix of 12 seconds.
                for (var station = 1; station <= RadioStations.OfThisRun.Count; station++)
                {
                    game.Wait(2);
                    PointSoundManager.Instance!.PlaySoundAtPoint(new(20, 0, 10), TypeOfSound.Explosion);
                    game.Wait(2);
                    photo.Take($"{station}");
                    RadioManager.Instance.NextStation();
                }
            }
        );
    }

    private static void BuildCarRadio(Scene scene)
    {
        var root = scene.Add("World");
        root.Child("Pools").Add<PoolManager>();
        root.Child("Camera").Add<Camera>().Node.Tag = Camera.MainTag;
        RadioDisplay.Add(new Hud(scene).Weapon, SoundSetup.AddToGame(root));
    }
}
