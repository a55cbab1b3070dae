namespace Game.Inputs;

/// <summary>
/// A mean of the latest samples, each weighing a fixed share of the one after it. The oldest sample is kept but not
/// weighed, so a filter needs at least two.
/// </summary>
public abstract class MovingMean<T>(int numSamples, float weightCoef)
    where T : struct
{
    private readonly T[] samples = new T[Math.Max(numSamples, 2)];
    private T value;

    public T GetValue() => value;

    /// <summary>Newest first.</summary>
    [Kept(Because.Offered)]
    public T[] GetSamples() => samples;

    public void AddSample(T sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        // Mixing each sample in by its share of the weight so far keeps equal samples exact, even far from the origin.
        var (weight, total) = (1f, 1f);
        value = sample;
        for (var i = 1; i < samples.Length - 1; i++)
        {
            weight *= weightCoef;
            total += weight;
            value = Mix(value, samples[i], weight / total);
        }
    }

    /// <summary>Replaces every sample. The value follows with the next one.</summary>
    public virtual void Reset(T sample) => Array.Fill(samples, sample);

    protected abstract T Mix(T from, T to, float share);
}

/// <inheritdoc/>
public sealed class InputFilter(int samplesNum, float coef) : MovingMean<Vector2>(samplesNum, coef)
{
    protected override Vector2 Mix(Vector2 from, Vector2 to, float share) => from + (to - from) * share;
}

/// <inheritdoc/>
public sealed class PositionFilter(int samplesNum, float coef) : MovingMean<Vector3>(samplesNum, coef)
{
    /// <summary>Replaces every sample, and the value with them.</summary>
    public override void Reset(Vector3 sample)
    {
        base.Reset(sample);
        AddSample(sample);
    }

    protected override Vector3 Mix(Vector3 from, Vector3 to, float share) => from + (to - from) * share;
}
