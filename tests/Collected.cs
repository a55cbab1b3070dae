using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>Asks whether anything still holds on to what a test let go of.</summary>
public static class Collected
{
    /// <summary>
    /// Makes the thing in a frame of its own, so that no local of the test's own method keeps it alive, and hands back
    /// only a weak reference to it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static WeakReference Watch(Func<object> make) => new(make());

    public static void AssertGone(WeakReference watched, string what)
    {
        for (var pass = 0; pass < 3 && watched.IsAlive; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(watched.IsAlive, $"Something still holds {what}.");
    }
}
