/*
 * Packs 16-bit samples losslessly into a bit stream that can be unpacked block by block. The
 * constructor writes, for each block and channel, a five-bit shift followed by the Rice-coded
 * misses, and notes where each block starts. Unpack must read in exactly that order and repeat the
 * same prediction. Prediction starts afresh in every block, so one block can be read without those
 * before it. BitWriter and BitReader both put the lowest bit first.
 */
namespace Platform.Audio;

/// <summary>
/// Samples kept in little more than half their room, and given back exactly. Each block of frames predicts every
/// sample from the two before it and keeps only the misses, Rice-coded; a second channel is kept as its difference
/// from the first, since the two are mostly alike.
/// </summary>
internal sealed class PackedSamples
{
    internal const int BlockFrames = 4096;
    /// <summary>
    /// The shift has to fit the five bits that precede each channel's misses, which hold at most
    /// 31.
    /// </summary>
    private const int MostShift = 24;

    private readonly byte[] bits;
    /// <summary>
    /// Byte offsets into the bits, with one more entry for the end: 10000 frames make three blocks
    /// and four entries.
    /// </summary>
    private readonly int[] blockStarts;

    public PackedSamples(ReadOnlySpan<short> samples, int channels)
    {
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Only mono and stereo are packed.");
        (Channels, Frames) = (channels, samples.Length / channels);
        blockStarts = new int[(Frames + BlockFrames - 1) / BlockFrames + 1];
        // One byte a sample, half the unpacked size, is only a first guess; the writer grows when
        // it runs out.
        var writer = new BitWriter(samples.Length);
        var misses = new int[BlockFrames];
        for (var block = 0; block < blockStarts.Length - 1; block++)
        {
            blockStarts[block] = writer.Bytes;
            var (from, to) = (block * BlockFrames, Math.Min(Frames, (block + 1) * BlockFrames));
            for (var channel = 0; channel < channels; channel++)
            {
                // Starting from zero makes the block independent, at the cost of larger misses on
                // its first samples.
                var (twoBack, oneBack) = (0, 0);
                for (var frame = from; frame < to; frame++)
                {
                    var value = Value(samples, frame, channel);
                    // The prediction continues a straight line: after 100 and 110 it expects 120,
                    // so 121 leaves a miss of 1.
                    misses[frame - from] = value - (2 * oneBack - twoBack);
                    (twoBack, oneBack) = (oneBack, value);
                }
                var count = to - from;
                var shift = BestShift(misses.AsSpan(0, count));
                writer.Write((uint)shift, 5);
                foreach (var miss in misses.AsSpan(0, count))
                    writer.WriteRice(Zigzag(miss), shift);
            }
            // Block starts are counted in whole bytes, so the next block may not begin inside one.
            writer.Align();
        }
        blockStarts[^1] = writer.Bytes;
        bits = writer.ToArray();
    }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>The room it takes, in bytes.</summary>
    [Kept(Because.Observed)]
    public long Size => bits.Length + blockStarts.Length * sizeof(int);

    public int Blocks => blockStarts.Length - 1;

    /// <summary>Unpacks one block into <paramref name="samples"/>, channels interleaved; returns its frames.</summary>
    public int Unpack(int block, Span<short> samples)
    {
        var reader = new BitReader(bits, blockStarts[block]);
        // The last block may be short: of 10000 frames it holds 10000 - 8192 = 1808.
        var count = Math.Min(Frames - block * BlockFrames, BlockFrames);
        for (var channel = 0; channel < Channels; channel++)
        {
            var shift = (int)reader.Read(5);
            var (twoBack, oneBack) = (0, 0);
            for (var frame = 0; frame < count; frame++)
            {
                var value = 2 * oneBack - twoBack + Unzigzag(reader.ReadRice(shift));
                (twoBack, oneBack) = (oneBack, value);
                // The first channel has to be unpacked before the second, which adds its
                // difference to the sample already written. The prediction goes on from the bare
                // difference, as it did in packing.
                samples[frame * Channels + channel] = (short)(channel == 0 ? value : value + samples[frame * Channels]);
            }
        }
        return count;
    }

    public short[] UnpackAll()
    {
        var all = new short[Frames * Channels];
        for (var block = 0; block < Blocks; block++)
            Unpack(block, all.AsSpan(block * BlockFrames * Channels));
        return all;
    }

    /// <summary>The first channel as it stands, the second as its difference from the first.</summary>
    private int Value(ReadOnlySpan<short> samples, int frame, int channel) =>
        channel == 0 ? samples[frame * Channels] : samples[frame * Channels + 1] - samples[frame * Channels];

    /// <summary>
    /// Interleaves the signs so that small misses of either sign become small codes: 0, -1, 1, -2
    /// become 0, 1, 2, 3.
    /// </summary>
    private static uint Zigzag(int value) => (uint)((value << 1) ^ (value >> 31));

    /// <summary>
    /// The lowest bit tells the sign: 3 gives 1 ^ -1 = -2.
    /// </summary>
    private static int Unzigzag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>Near the logarithm of the mean miss, where the best shift always lies; the neighbours settle it.</summary>
    private static int BestShift(ReadOnlySpan<int> misses)
    {
        var sum = 0L;
        foreach (var miss in misses)
            sum += Zigzag(miss);
        // A mean of 20 gives a guess of 4, so 3, 4 and 5 are tried. The inner maxima keep an empty
        // or all-zero run from dividing by zero or having no highest bit.
        var guess = (int)
            Math.Clamp(63 - long.LeadingZeroCount(Math.Max(1, sum / Math.Max(1, misses.Length))), 0, MostShift);
        var (best, fewest) = (guess, long.MaxValue);
        for (var shift = Math.Max(0, guess - 1); shift <= Math.Min(MostShift, guess + 1); shift++)
        {
            var total = 0L;
            // Adds up the exact bits WriteRice would use: the quotient's zeros, the closing one
            // and the remainder.
            foreach (var miss in misses)
                total += (Zigzag(miss) >> shift) + 1 + shift;
            if (total < fewest)
                (best, fewest) = (shift, total);
        }
        return best;
    }

    private sealed class BitWriter(int capacity)
    {
        private byte[] buffer = new byte[Math.Max(16, capacity)];
        /// <summary>
        /// Bits not yet written out, the oldest lowest; fewer than eight remain after each Write.
        /// </summary>
        private ulong pending;
        private int pendingBits;

        public int Bytes { get; private set; }

        /// <summary>
        /// The value must have no bits set above the count, or they would spill into what is
        /// written next.
        /// </summary>
        public void Write(uint value, int count)
        {
            pending |= (ulong)value << pendingBits;
            pendingBits += count;
            while (pendingBits >= 8)
                Put();
        }

        /// <summary>
        /// Writes the quotient as that many zeros, then a one, then the remainder. With a shift of
        /// 3, 20 becomes two zeros, the one, and 4 in three bits: six bits in all.
        /// </summary>
        public void WriteRice(uint value, int shift)
        {
            // Long runs go out in pieces of at most 24, which keeps the pending bits well within
            // 64.
            for (var ones = value >> shift; ones > 0; ones -= Math.Min(ones, 24))
                Write(0, (int)Math.Min(ones, 24));
            Write(1, 1);
            Write(value & ((1u << shift) - 1), shift);
        }

        public void Align()
        {
            while (pendingBits > 0)
                Put();
        }

        public byte[] ToArray() => buffer[..Bytes];

        private void Put()
        {
            if (Bytes == buffer.Length)
                Array.Resize(ref buffer, buffer.Length * 2);
            buffer[Bytes++] = (byte)pending;
            pending >>= 8;
            // When Align pads the last byte, fewer than eight bits may be pending, so the count is
            // stopped at zero.
            pendingBits = Math.Max(0, pendingBits - 8);
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bits, int start)
    {
        private readonly ReadOnlySpan<byte> bits = bits;
        /// <summary>
        /// Counted in bits: the upper part picks the byte, the lowest three bits the place in it.
        /// </summary>
        private int position = start * 8;

        public uint Read(int count)
        {
            var value = 0u;
            for (var i = 0; i < count; i++, position++)
                value |= (uint)((bits[position >> 3] >> (position & 7)) & 1) << i;
            return value;
        }

        public uint ReadRice(int shift)
        {
            // Counts the zeros before the closing one, which gives the quotient.
            var ones = 0u;
            while (((bits[position >> 3] >> (position & 7)) & 1) == 0)
                (ones, position) = (ones + 1, position + 1);
            position++;
            return (ones << shift) | Read(shift);
        }
    }
}
