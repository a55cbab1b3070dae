namespace Platform.Animation;

/// <summary>The values of one channel, baked at even steps from a clip's start to its end.</summary>
internal sealed class Track
{
    private readonly Vector4[] samples;

    public Track(Channel channel, int steps, Func<float, Vector4> valueAt)
    {
        Channel = channel;
        samples = new Vector4[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            samples[i] = valueAt((float)i / steps);
            // q and -q are one rotation, but only neighbours on the same side can be mixed as plain numbers.
            if (channel.Kind == ChannelKind.Rotation && i > 0 && Vector4.Dot(samples[i], samples[i - 1]) < 0)
                samples[i] = -samples[i];
        }
    }

    public Channel Channel { get; }

    public Vector4 At(float phase)
    {
        var place = phase * (samples.Length - 1);
        var index = Math.Min((int)place, samples.Length - 2);
        return Vector4.Lerp(samples[index], samples[index + 1], place - index);
    }
}
