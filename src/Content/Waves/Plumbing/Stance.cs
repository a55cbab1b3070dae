namespace Content.Waves;

/// <summary>How far a fixture is from its rest, in metres and Euler degrees. Stances add up.</summary>
/// <param name="Shift">Of the body over its feet.</param>
/// <param name="Stretch">The share by which the body is taller, and thinner for it.</param>
/// <param name="Stare">The share by which the eyes are wider; -1 shuts them.</param>
/// <param name="Hand">The shift of the right hand.</param>
/// <param name="OffHand">The shift of the left hand.</param>
/// <param name="Lift">Of the whole fixture, feet and all.</param>
/// <param name="Topple">Of the whole fixture, about the ground beneath it.</param>
public readonly record struct Stance(
    Vector3 Shift = default,
    Vector3 Tilt = default,
    float Stretch = 0,
    float Stare = 0,
    Vector3 Jaw = default,
    Vector3 Hand = default,
    Vector3 Wrist = default,
    Vector3 OffHand = default,
    Vector3 Lift = default,
    Vector3 Topple = default
)
{
    public static Stance operator +(Stance a, Stance b) =>
        new(
            a.Shift + b.Shift,
            a.Tilt + b.Tilt,
            a.Stretch + b.Stretch,
            a.Stare + b.Stare,
            a.Jaw + b.Jaw,
            a.Hand + b.Hand,
            a.Wrist + b.Wrist,
            a.OffHand + b.OffHand,
            a.Lift + b.Lift,
            a.Topple + b.Topple
        );

    public static Stance operator *(Stance a, float share) =>
        new(
            a.Shift * share,
            a.Tilt * share,
            a.Stretch * share,
            a.Stare * share,
            a.Jaw * share,
            a.Hand * share,
            a.Wrist * share,
            a.OffHand * share,
            a.Lift * share,
            a.Topple * share
        );

    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>The stance at a phase between keys that are listed in order, from phase 0 to phase 1.</summary>
    public static Stance Between(float phase, params (float Phase, Stance Stance)[] keys)
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Phase >= phase));
        var (from, to) = (keys[next - 1], keys[next]);
        var share = Scalar.SmoothStep(Scalar.Fraction(from.Phase, to.Phase, phase));
        return from.Stance * (1 - share) + to.Stance * share;
    }
}
