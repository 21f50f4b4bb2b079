using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Orvane.Desktop;

/// <summary>
/// The stretch of <c>stretch.glsl</c>, worked out on the processor: a picture of RGBA words, rows from the bottom, over a
/// target of BGRA words, rows from the top, as a window lays out its pixels. A device that draws on the processor pays
/// several milliseconds for the shader's one read a pixel; here each row of the picture is stretched across once, eight
/// pixels at a time, and the target's rows blend two of those. It needs a processor with AVX2.
/// </summary>
internal static unsafe class ProcessorStretch
{
    /// <summary>
    /// A blend is weighed in 32768ths, for the 16-bit multiplication that rounds; a whole weight never blends, as the
    /// second pixel is then taken alone, so the largest fits.
    /// </summary>
    private const int Shares = 32768;

    /// <summary>
    /// The bits below a whole level in a pixel stretched across, which leave the change between two levels times 128
    /// within 16 bits with its sign.
    /// </summary>
    private const int FineBits = 7;

    private const uint Opaque = 0xff000000;

    /// <summary>Each thread's reads for one pair of widths, kept while the widths stay, so that a frame allocates nothing.</summary>
    [ThreadStatic]
    private static Columns? columns;

    /// <summary>
    /// Stretches rows [<paramref name="firstRow"/>, <paramref name="endRow"/>) of the target, counted from the target's top.
    /// Each target pixel reads what the shader reads at its centre: the texture's smooth, edge-clamped read, where the
    /// step between two of the picture's pixels takes one target pixel and each pixel's own colour fills the rest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(uint* source, int sourceWidth, int sourceHeight, uint* target, int targetWidth, int targetHeight, int firstRow, int endRow)
    {
        if (endRow <= firstRow) return;
        var across = Columns.For(ref columns, sourceWidth, targetWidth);
        across.Forget();
        fixed (Block* blocks = across.Blocks)
        fixed (Vector256<ushort>* stretched = across.Stretched)
        {
            var rows = new Rows(source, sourceWidth, blocks, across.BlockCount, stretched, across);
            for (var row = firstRow; row < endRow; row++)
            {
                // The target's rows run from the top and the picture's from the bottom, as the shader's coordinates do.
                var (below, above, share) = Place(targetHeight - 1 - row, targetHeight, sourceHeight);
                var weight = (int)MathF.Round(share * Shares);
                if (weight == Shares) (below, weight) = (above, 0);
                var into = target + (long)row * targetWidth;
                if (weight == 0 || below == above) rows.Copy(below, into, targetWidth);
                else rows.Blend(below, above, weight, into, targetWidth);
            }
        }
    }

    /// <summary>
    /// The shader's read along one axis for the target pixel at <paramref name="index"/>: the picture's pixels either side
    /// of where it reads, clamped to the picture as the texture's edges are, and the share of the second.
    /// </summary>
    private static (int Below, int Above, float Share) Place(int index, int targetSize, int sourceSize)
    {
        float size = sourceSize;
        var enlarged = MathF.Max(targetSize / size, 1);
        var place = (index + 0.5f) / targetSize * size - 0.5f;
        var below = MathF.Floor(place);
        var across = Math.Clamp((place - below - 0.5f) * enlarged + 0.5f, 0, 1);
        var first = (int)below;
        return (Math.Clamp(first, 0, sourceSize - 1), Math.Clamp(first + 1, 0, sourceSize - 1), across);
    }

    /// <summary>
    /// Eight target columns: the picture's columns each reads, and the weight of the second, as 16-bit levels in the order
    /// that unpacking eight words to 16 bits gives them: pixels 0, 1, 4 and 5 in the low half, 2, 3, 6 and 7 in the high.
    /// </summary>
    private struct Block
    {
        /// <summary>The columns each reads, counted from <see cref="Start"/>.</summary>
        public Vector256<int> First;
        public Vector256<int> Second;
        public Vector256<short> LowWeights;
        public Vector256<short> HighWeights;

        /// <summary>
        /// Where the eight words that the columns come from start, when they all lie within eight, as they do at every
        /// quality level's enlargement; otherwise naught, and each column is gathered.
        /// </summary>
        public int Start;
        public bool IsNear;

        /// <summary>Whether each of the eight takes one of the picture's pixels whole, as most do.</summary>
        public bool IsWhole;

        /// <summary>The words at <paramref name="columns"/> of <paramref name="row"/>: one read and a shuffle where they lie near.</summary>
        public readonly Vector256<uint> Read(uint* row, Vector256<int> columns) => IsNear
            ? Avx2.PermuteVar8x32(Vector256.Load(row + Start), columns.AsUInt32())
            : Avx2.GatherVector256((int*)row, columns, 4).AsUInt32();
    }

    /// <summary>The reads across for one pair of widths, and room for two of the picture's rows stretched across.</summary>
    private sealed class Columns
    {
        public readonly int SourceWidth;
        public readonly int TargetWidth;
        public readonly int BlockCount;
        public readonly Block[] Blocks;

        /// <summary>Two rows stretched across, each two 16-bit halves a block, in levels of 128ths.</summary>
        public readonly Vector256<ushort>[] Stretched;

        /// <summary>The picture's row in each of the two, or -1.</summary>
        public readonly int[] Held = [-1, -1];

        private Columns(int sourceWidth, int targetWidth)
        {
            (SourceWidth, TargetWidth, BlockCount) = (sourceWidth, targetWidth, (targetWidth + 7) / 8);
            Blocks = new Block[BlockCount];
            Stretched = new Vector256<ushort>[4 * BlockCount];
            Span<int> first = stackalloc int[8];
            Span<int> second = stackalloc int[8];
            Span<short> weights = stackalloc short[32];
            for (var block = 0; block < BlockCount; block++)
            {
                var (isWhole, lowest, highest) = (true, int.MaxValue, 0);
                for (var lane = 0; lane < 8; lane++)
                {
                    // The columns past the target's width, in its last block, read as its last column does.
                    var (below, above, share) = Place(Math.Min(block * 8 + lane, targetWidth - 1), targetWidth, sourceWidth);
                    var weight = (int)MathF.Round(share * Shares);
                    if (weight == Shares) (below, weight) = (above, 0);
                    if (weight == 0) above = below;
                    (first[lane], second[lane]) = (below, above);
                    (lowest, highest) = (Math.Min(lowest, below), Math.Max(highest, above));
                    isWhole &= weight == 0;

                    // Unpacking takes the first two words of each 128-bit half into the low half, the last two into the high.
                    var place = (lane & 2) * 8 + (lane >> 2) * 8 + (lane & 1) * 4;
                    weights.Slice(place, 4).Fill((short)weight);
                }

                var start = Math.Min(lowest, sourceWidth - 8);
                var isNear = start >= 0 && highest - start < 8;
                if (!isNear) start = 0;
                Blocks[block] = new Block
                {
                    First = Vector256.Create<int>(first) - Vector256.Create(start),
                    Second = Vector256.Create<int>(second) - Vector256.Create(start),
                    Start = start,
                    IsNear = isNear,
                    LowWeights = Vector256.Create<short>(weights[..16]),
                    HighWeights = Vector256.Create<short>(weights[16..]),
                    IsWhole = isWhole,
                };
            }
        }

        public static Columns For(ref Columns? kept, int sourceWidth, int targetWidth)
        {
            if (kept is null || kept.SourceWidth != sourceWidth || kept.TargetWidth != targetWidth) kept = new Columns(sourceWidth, targetWidth);
            return kept;
        }

        /// <summary>Forgets the rows held, which a new picture has changed.</summary>
        public void Forget() => (Held[0], Held[1]) = (-1, -1);
    }

    /// <summary>The picture's rows stretched across, into a target row or kept to be blended.</summary>
    private readonly ref struct Rows(uint* source, int sourceWidth, Block* blocks, int count, Vector256<ushort>* stretched, Columns columns)
    {
        /// <summary>Stretches row <paramref name="y"/> of the picture into a target row.</summary>
        public void Copy(int y, uint* into, int width)
        {
            var row = source + (long)y * sourceWidth;
            for (var block = 0; block < count; block++)
            {
                ref var reads = ref blocks[block];
                var first = reads.Read(row, reads.First);
                if (reads.IsWhole)
                {
                    Store(Avx2.Shuffle(first.AsByte(), SentPicture.BlueFirst).AsUInt32() | Vector256.Create(Opaque), into, block, width);
                    continue;
                }

                var (low, high) = Across(row, ref reads, first);
                Store(Words(Rounded(low), Rounded(high)), into, block, width);
            }
        }

        /// <summary>
        /// Blends rows <paramref name="below"/> and <paramref name="above"/> of the picture, stretched across, into a target
        /// row, <paramref name="weight"/> 32768ths of the second.
        /// </summary>
        public void Blend(int below, int above, int weight, uint* into, int width)
        {
            var (firstSlot, secondSlot) = Hold(below, above);
            var first = stretched + firstSlot * 2 * count;
            var second = stretched + secondSlot * 2 * count;
            var share = Vector256.Create((short)weight);
            for (var block = 0; block < count; block++)
            {
                var low = Blended(first[2 * block], second[2 * block], share);
                var high = Blended(first[2 * block + 1], second[2 * block + 1], share);
                Store(Words(Rounded(low), Rounded(high)), into, block, width);
            }
        }

        /// <summary>Where the two rows are held stretched across, stretching those that are not held yet.</summary>
        private (int First, int Second) Hold(int below, int above)
        {
            var held = columns.Held;
            var first = held[0] == below ? 0 : held[1] == below ? 1 : -1;
            var second = held[0] == above ? 0 : held[1] == above ? 1 : -1;
            if (first < 0)
            {
                first = second == 0 ? 1 : 0;
                Stretch(below, first);
            }

            if (second < 0)
            {
                second = 1 - first;
                Stretch(above, second);
            }

            return (first, second);
        }

        /// <summary>Stretches row <paramref name="y"/> of the picture across into the held row <paramref name="slot"/>.</summary>
        private void Stretch(int y, int slot)
        {
            columns.Held[slot] = y;
            var row = source + (long)y * sourceWidth;
            var into = stretched + slot * 2 * count;
            for (var block = 0; block < count; block++)
            {
                ref var reads = ref blocks[block];
                var first = reads.Read(row, reads.First);
                (into[2 * block], into[2 * block + 1]) = reads.IsWhole ? (Low(first) << FineBits, High(first) << FineBits) : Across(row, ref reads, first);
            }
        }

        /// <summary>Eight target pixels blended across from the two columns each reads, in levels of 128ths.</summary>
        private static (Vector256<ushort> Low, Vector256<ushort> High) Across(uint* row, ref Block reads, Vector256<uint> first)
        {
            var second = reads.Read(row, reads.Second);
            return (Blended(Low(first) << FineBits, Low(second) << FineBits, reads.LowWeights), Blended(High(first) << FineBits, High(second) << FineBits, reads.HighWeights));
        }

        /// <summary>
        /// Levels of 128ths, from <paramref name="first"/> <paramref name="share"/> 32768ths of the way to
        /// <paramref name="second"/>, rounded: a level that both sides have stays as it is.
        /// </summary>
        private static Vector256<ushort> Blended(Vector256<ushort> first, Vector256<ushort> second, Vector256<short> share) =>
            first + Avx2.MultiplyHighRoundScale((second - first).AsInt16(), share).AsUInt16();

        private static Vector256<ushort> Low(Vector256<uint> words) => Avx2.UnpackLow(words.AsByte(), Vector256<byte>.Zero).AsUInt16();

        private static Vector256<ushort> High(Vector256<uint> words) => Avx2.UnpackHigh(words.AsByte(), Vector256<byte>.Zero).AsUInt16();

        /// <summary>Levels of 128ths rounded to whole levels.</summary>
        private static Vector256<short> Rounded(Vector256<ushort> levels) => ((levels + Vector256.Create((ushort)(1 << (FineBits - 1)))) >> FineBits).AsInt16();

        /// <summary>Packing undoes the order of unpacking.</summary>
        private static Vector256<uint> Words(Vector256<short> low, Vector256<short> high) =>
            Avx2.Shuffle(Avx2.PackUnsignedSaturate(low, high), SentPicture.BlueFirst).AsUInt32() | Vector256.Create(Opaque);

        /// <summary>Stores eight pixels, or in the last block only those within the target's width.</summary>
        private static void Store(Vector256<uint> words, uint* into, int block, int width)
        {
            var at = block * 8;
            if (at + 8 <= width)
            {
                Vector256.Store(words, into + at);
                return;
            }

            for (var lane = 0; at + lane < width; lane++) into[at + lane] = words.GetElement(lane);
        }
    }
}
