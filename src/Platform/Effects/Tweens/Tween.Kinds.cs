namespace Platform.Effects;

public sealed partial class Tween
{
    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveLocal(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

    [Kept(Because.Offered)]
    public static Tween Rotate(Node node, Quaternion to, float seconds) =>
        Of(node, () => node.Rotation, to, seconds, Quaternion.Slerp, value => node.Rotation = value);

    public static Tween RotateLocal(Node node, Quaternion to, float seconds) =>
        Of(node, () => node.LocalRotation, to, seconds, Quaternion.Slerp, value => node.LocalRotation = value);

    /// <summary>Any number: a counter, an alpha, one coordinate.</summary>
    public static Tween Number(Node owner, float from, float to, float seconds, Action<float> set) =>
        Of(owner, () => from, to, seconds, float.Lerp, set);

    /// <summary>Moves at an even pace, in <paramref name="hops"/> arcs that rise by <paramref name="height"/>.</summary>
    public static Tween Jump(Node node, Vector3 to, float height, int hops, float seconds)
    {
        Vector3 OnArc(Vector3 start, Vector3 end, float share)
        {
            var hop = Scalar.Repeat(share * hops, 1);
            return Vector3.Lerp(start, end, share) + Vector3.Up * (4 * height * hop * (1 - hop));
        }
        return Of(node, () => node.Position, to, seconds, OnArc, value => node.Position = value).Eased(Ease.Linear);
    }

    /// <summary>
    /// Shakes the node's rotation, fading out. The shake is laid over whatever else turns the node in a frame, and is
    /// taken off again before the next.
    /// </summary>
    [Kept(Because.Offered)]
    public static Tween Shake(Node node, float seconds, float degrees, float swingsPerSecond = 10)
    {
        var runner = World.Service<TweenRunner>();
        var lane = World.Service<EffectRunner>().Rng.Range(0, 100) + 0.5f;
        void Tilt(float share)
        {
            var along = share * seconds * swingsPerSecond;
            var noise = new Vector3(Noise.At(along, lane), Noise.At(along, lane + 7), Noise.At(along, lane + 13));
            if (share is > 0 and < 1)
                runner.TiltForThisFrame(node, Quaternion.Euler(noise * 1.5f * degrees * (1 - share)));
        }
        return new Tween(node, seconds, () => Tilt, isLate: true).Eased(Ease.Linear);
    }

    /// <summary>A gap in a <see cref="Sequence"/>.</summary>
    [Kept(Because.Offered)]
    public static Tween Pause(Node owner, float seconds) => new(owner, seconds, () => _ => { });

    /// <summary>Plays tweens that were just made one after another, all on the sequence's kind of time.</summary>
    public static Tween Sequence(Node owner, params Tween[] steps)
    {
        var length = steps.Sum(step => step.Length);
        Tween sequence = null!;
        void PlaySteps(float share)
        {
            var time = share < 1 ? share * length : float.MaxValue;
            for (var i = 0; i < steps.Length && time >= 0 && sequence.IsPlaying; time -= steps[i++].Length)
                steps[i].PlayTo(time);
            // Only a rewind applies a tween that has ended.
            if (share == 0 && !sequence.IsPlaying)
                for (var i = steps.Length - 1; i >= 0; i--)
                    steps[i].Rewind();
        }
        sequence = new Tween(owner, length, () => PlaySteps).Eased(Ease.Linear);
        foreach (var step in steps)
            step.PartOf = sequence;
        return sequence;
    }

    private static Tween Vector(Node owner, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> set) =>
        Of(owner, from, to, seconds, Vector3.Lerp, set);

    private static Tween Of<T>(
        Node owner,
        Func<T> from,
        T to,
        float seconds,
        Func<T, T, float, T> mix,
        Action<T> set
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var start = from();
                return share => set(share == 1 ? to : mix(start, to, share));
            }
        );
}
