namespace Platform.Animation;

// A track names its node by a name at any depth below the animated node, by a path, or by "" for that node itself.
// Values are local. Whatever the playing clips leave out returns to the value it had before it was first animated.
public sealed partial class Clip
{
    public Clip Move(string node, Func<float, Vector3> positionAt) =>
        With(new(node, ChannelKind.Position), phase => positionAt(phase).AsVector4());

    public Clip Move(string node, Ease ease, params (float Phase, Vector3 Position)[] keys) =>
        Move(node, Between(keys, ease, Vector3.Lerp));

    public Clip Turn(string node, Func<float, Quaternion> rotationAt) =>
        With(new(node, ChannelKind.Rotation), phase => rotationAt(phase).AsVector4());

    /// <summary>Keys are Euler degrees and are mixed as such, so one step may be a whole turn.</summary>
    public Clip Turn(string node, Ease ease, params (float Phase, Vector3 Degrees)[] keys)
    {
        var degreesAt = Between(keys, ease, Vector3.Lerp);
        return Turn(node, phase => Quaternion.Euler(degreesAt(phase)));
    }

    public Clip Scale(string node, Func<float, Vector3> scaleAt) =>
        With(new(node, ChannelKind.Scale), phase => scaleAt(phase).AsVector4());

    public Clip Scale(string node, Ease ease, params (float Phase, float Scale)[] keys)
    {
        var scaleAt = Between(keys, ease, float.Lerp);
        return Scale(node, phase => new(scaleAt(phase)));
    }

    /// <summary>Switches a node below the animated one on and off; each key holds until the next.</summary>
    public Clip Show(string node, params (float Phase, bool Active)[] keys) =>
        With(
            new(node, ChannelKind.Active),
            phase => new(keys.LastOrDefault(key => key.Phase <= phase, keys[0]).Active ? 1 : 0)
        );

    /// <summary>Drives a float property of a component, such as the alpha of a group.</summary>
    public Clip Set<T>(string node, string property, Ease ease, params (float Phase, float Value)[] keys)
        where T : Component
    {
        var valueAt = Between(keys, ease, float.Lerp);
        return With(new(node, ChannelKind.Property, typeof(T), property), phase => new(valueAt(phase)));
    }

    /// <summary>Drives a <see cref="Vector2"/> property of a component, such as the place of a widget.</summary>
    [Kept(Because.Paired, "Beside the float one")]
    public Clip Set<T>(string node, string property, Ease ease, params (float Phase, Vector2 Value)[] keys)
        where T : Component
    {
        var valueAt = Between(keys, ease, Vector2.Lerp);
        return With(new(node, ChannelKind.Property, typeof(T), property), phase => valueAt(phase).AsVector4());
    }

    private Clip With(Channel channel, Func<float, Vector4> valueAt) =>
        Changed(clip =>
            clip.Tracks = [.. Tracks.Where(track => track.Channel != channel), new(channel, Steps, valueAt)]
        );

    private static Func<float, T> Between<T>((float Phase, T Value)[] keys, Ease ease, Func<T, T, float, T> mix) =>
        phase =>
        {
            var next = Array.FindIndex(keys, key => key.Phase > phase);
            if (next <= 0)
                return keys[next == 0 ? 0 : ^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return mix(from.Value, to.Value, ease.At(Scalar.Fraction(from.Phase, to.Phase, phase)));
        };
}
