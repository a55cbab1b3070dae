using Content.Sounds;

namespace Dev.Tour;

internal static class SoundMoments
{
    [Moment("sound-library")]
    private static void Library(Photographer photo) => Parallel.ForEach(SoundLibrary.All, photo.Record);
}
