/*
 * Passes calls to one run-wide generator seeded from the world's options, so adding, removing or
 * reordering a draw shifts the results of those after it.
 */
namespace Platform.Maths;

/// <summary>The run's random numbers, drawn from the world's seed.</summary>
public static class Dice
{
    private static readonly RunLocal<Rng> Stream = new(() => new Rng(World.Current.Options.Seed));

    /// <inheritdoc cref="Rng.Value"/>
    public static float Value() => Stream.Value.Value();

    public static bool Chance(float probability) => Stream.Value.Chance(probability);

    public static float Range(float min, float max) => Stream.Value.Range(min, max);

    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int Range(int min, int limit) => Stream.Value.Range(min, limit);

    /// <summary>
    /// The list must not be empty: its index would fall back to 0, where there is no item.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Value.Pick(items);

    public static Vector2 InCircle() => Stream.Value.InCircle();

    public static Vector3 OnSphere() => Stream.Value.OnSphere();

    [Kept(Because.Offered)]
    public static Vector3 InSphere() => Stream.Value.InSphere();
}
