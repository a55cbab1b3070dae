namespace Platform.Audio;

/// <summary>
/// One playing of a sound, as the game sees it: a position that follows the frames. It holds a mixer's
/// <see cref="Channel"/> only while it can be heard, so unheard sounds cost next to nothing.
/// </summary>
internal sealed class Voice
{
    private const float Inaudible = 0.001f;

    private Channel? channel;
    private bool isNew;

    /// <summary>Set once the mixer has silenced its channel for a fault, until the voice is started again.</summary>
    private bool isSilenced;

    public Sound? Sound { get; set; }
    public float Gain { get; set; } = 1;
    public double Position { get; private set; }
    public bool IsActive { get; private set; }

    public void Start() => (IsActive, isNew, isSilenced) = (true, true, false);

    public void Stop()
    {
        IsActive = false;
        Seek(0);
    }

    public void Seek(float seconds)
    {
        Position = seconds > 0 ? Math.Min(seconds, Sound?.Length ?? 0) : 0;
        Release();
    }

    public void Advance(float seconds, bool loop)
    {
        // The time of the frame that started the voice had passed before it did.
        if (IsActive && !isNew)
            Position += seconds;
        isNew = false;
        if (!IsActive || Position < Sound!.Length)
            return;
        if (loop)
            Position %= Sound.Length;
        else
        {
            // The device runs a little behind the game, so the channel is left to reach the end by itself.
            channel?.Loops = false;
            channel = null;
            Stop();
        }
    }

    public void Feed(Mixer? mixer, Vector2 gains, float pitch, bool loop, string owner)
    {
        gains *= Gain;
        if (channel?.Fault is not null)
            (isSilenced, channel) = (true, null);
        if (!IsActive || isSilenced || mixer is null || !(gains.X + gains.Y > Inaudible))
        {
            Release();
            return;
        }
        if (channel?.Mixer == mixer)
            (channel.Left, channel.Right, channel.Pitch, channel.Loops) = (gains.X, gains.Y, pitch, loop);
        else
        {
            Release();
            channel = mixer.Open(Sound!, Position, gains, pitch, loop, owner);
        }
    }

    private void Release()
    {
        channel?.Release();
        channel = null;
    }
}
