namespace Platform.Maths;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,
    InOut,

    /// <summary>Draws back a little before it goes.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the change that is made after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Scalar.Clamp01(t);
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - Ease.In.At(1 - t),
            Ease.InOut => Scalar.SmoothStep(t),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            _ => t,
        };
    }
}
