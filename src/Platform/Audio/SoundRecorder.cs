using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>
/// Takes the world's sound, frame by frame, from its making to its disposal. A device is silent meanwhile.
/// </summary>
public sealed class SoundRecorder : IDisposable
{
    private readonly Mixer mixer = new() { WaitsForSamples = true };
    private readonly Mixer? previousOutput = SoundSystem.Output;
    private readonly List<Vector2> frames = [];
    private double seconds;

    public SoundRecorder()
    {
        SoundSystem.Output = mixer;
        SoundSystem.Advanced.Add(RecordFrame);
    }

    /// <summary>All that has been heard so far: x is the left sample and y the right.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public void Save(string path) =>
        WavFile.Write(path, Array.ConvertAll(MemoryMarshal.Cast<Vector2, float>(Frames).ToArray(), Sound.Pack), 2);

    public void Dispose()
    {
        SoundSystem.Advanced.Remove(RecordFrame);
        SoundSystem.Output = previousOutput;
    }

    private void RecordFrame()
    {
        var recorded = frames.Count;
        seconds += Clock.UnscaledDelta;
        CollectionsMarshal.SetCount(frames, Sound.FramesIn(seconds));
        mixer.Render(CollectionsMarshal.AsSpan(frames)[recorded..]);
    }
}
