/*
 * Holds the parameter values in an array, at the positions the machine gives to their names, with
 * a velocity for each that damping carries from call to call. The indexer writes through Damp with
 * no damping time. An unknown name is logged, reads as 0 and ignores writes.
 */
namespace Platform.Animation;

/// <summary>One animator's values of a machine's parameters. Flags, triggers and whole numbers are all kept as floats.</summary>
internal sealed class Parameters(AnimationMachine machine)
{
    private readonly float[] values = [.. machine.StartValues];
    private readonly float[] velocities = new float[machine.StartValues.Length];

    public float this[string name]
    {
        get => IndexOf(name) is >= 0 and var index ? values[index] : 0;
        set => Damp(name, value, 0, 0);
    }

    public void Damp(string name, float target, float dampSeconds, float delta)
    {
        var index = IndexOf(name);
        // A NaN or infinite target is dropped, leaving the old value in place.
        if (index < 0 || !float.IsFinite(target))
            return;
        // Setting a value directly also clears its velocity, so later damping starts from rest.
        if (dampSeconds > 0)
            values[index] = Scalar.SmoothDamp(values[index], target, ref velocities[index], dampSeconds, delta);
        else
            (values[index], velocities[index]) = (target, 0);
    }

    public void Reset()
    {
        machine.StartValues.CopyTo(values, 0);
        Array.Clear(velocities);
    }

    private int IndexOf(string name)
    {
        if (machine.ParameterIndex.TryGetValue(name, out var index))
            return index;
        Log.Missing("parameter", name, machine);
        return -1;
    }
}
