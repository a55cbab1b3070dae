namespace Tests.Audio;

internal static class Looping
{
    /// <summary>A source on a node of its own that plays a sound round and round from the moment it is live.</summary>
    public static SoundSource PlayLooped(this TestWorld world, Sound sound) =>
        world
            .Add()
            .Add(
                new SoundSource
                {
                    Sound = sound,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
}
