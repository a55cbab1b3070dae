using System.Numerics;

namespace Desktop.Drawing;

/// <summary>
/// How much storage a buffer refilled for every picture keeps: the next power of two over the most it was asked to
/// hold, grown at once and shrunk only after a long stretch of smaller fills, so that one picture's vertices, a few
/// more or fewer than the last one's, find the storage that those left.
/// </summary>
internal struct StreamCapacity()
{
    private const long SmallestBytes = 64 * 1024;

    /// <summary>Some seconds of play: one crowded moment must not hold its storage for the rest of the session.</summary>
    public const int FillsBeforeShrinking = 2000;

    /// <summary>The bytes of storage the buffer has now.</summary>
    public long Bytes { get; private set; }

    private long mostSinceCheck;
    private int fillsSinceCheck;

    /// <param name="bytes">What the buffer is to hold now.</param>
    /// <returns>Whether its storage must be made anew, at <see cref="Bytes"/>.</returns>
    public bool NeedsNewStorage(long bytes)
    {
        mostSinceCheck = Math.Max(mostSinceCheck, bytes);
        var needed =
            bytes > Bytes ? StepFor(bytes)
            : ++fillsSinceCheck < FillsBeforeShrinking ? Bytes
            : StepFor(mostSinceCheck);
        if (needed == Bytes && fillsSinceCheck < FillsBeforeShrinking)
            return false;
        (mostSinceCheck, fillsSinceCheck) = (0, 0);
        var changed = needed != Bytes;
        Bytes = needed;
        return changed;
    }

    private static long StepFor(long bytes) =>
        Math.Max(SmallestBytes, (long)BitOperations.RoundUpToPowerOf2((ulong)bytes));
}
