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
    private readonly bool keepsFrames;
    private Vector2[] scratch = [];
    private long heard;
    private double seconds;
    private bool isListening = true;

    /// <param name="keepsFrames">
    /// Whether it keeps all it hears in <see cref="Frames"/>; a long run rather listens through the
    /// <see cref="Mixer"/>'s <see cref="Mixer.Tap"/>.
    /// </param>
    public SoundRecorder(bool keepsFrames = true)
    {
        this.keepsFrames = keepsFrames;
        SoundSystem.Output = mixer;
        SoundSystem.Advanced.Add(RecordFrame);
    }

    /// <summary>What the world's sound goes through; whatever it hands on is what was heard.</summary>
    public Mixer Mixer => mixer;

    /// <summary>All that has been heard so far: x is the left sample and y the right.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public void Save(string path) =>
        WavFile.Write(path, Array.ConvertAll(MemoryMarshal.Cast<Vector2, float>(Frames).ToArray(), Sound.Pack), 2);

    public void Dispose()
    {
        if (!isListening)
            return;
        isListening = false;
        SoundSystem.Advanced.Remove(RecordFrame);
        SoundSystem.Output = previousOutput;
    }

    private void RecordFrame()
    {
        seconds += Clock.UnscaledDelta;
        var due = (int)((long)Math.Round(seconds * Sound.SampleRate) - heard);
        if (due <= 0)
            return;
        heard += due;
        if (keepsFrames)
        {
            var recorded = frames.Count;
            CollectionsMarshal.SetCount(frames, recorded + due);
            mixer.Render(CollectionsMarshal.AsSpan(frames)[recorded..]);
            return;
        }
        if (scratch.Length < due)
            scratch = new Vector2[due];
        mixer.Render(scratch.AsSpan(0, due));
    }
}
