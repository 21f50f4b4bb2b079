using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Orvane.Desktop;

/// <summary>
/// The edge filter of <c>edge-filter.glsl</c>, worked out on the processor over a picture of RGBA words. A device that
/// draws on the processor pays more for the shader's two passes over every pixel than for reading the picture back and
/// this: it finds the edges eight pixels at a time, and smooths only the pixels on them, eight side by side. It needs a
/// processor with AVX2.
/// </summary>
internal static unsafe class ProcessorEdgeFilter
{
    private const float LeastContrast = 0.04f;
    private const float ThinLineShare = 0.5f;

    /// <summary>
    /// The least contrast of an edge for colours in levels of 255 weighed 35, 45 and 20: <see cref="LeastContrast"/> in
    /// those units.
    /// </summary>
    private const int LeastMark = 1020;

    /// <summary>How far from a pixel it smooths the filter may read: the farthest of <see cref="Reaches"/>, and one across.</summary>
    public const int Reach = 26;

    private const uint Opaque = 0xff000000;

    /// <summary>
    /// Smooths the pixels of rows [<paramref name="firstRow"/>, <paramref name="endRow"/>) and columns
    /// [<paramref name="firstColumn"/>, <paramref name="endColumn"/>) of <paramref name="source"/> into the same places of
    /// <paramref name="target"/>; both are <paramref name="width"/> by <paramref name="height"/> words, the source's
    /// rows from the bottom.
    /// </summary>
    /// <param name="inWindowOrder">
    /// Whether the target is laid out as the window's own buffer is, blue first and rows from the top, which the device
    /// then copies into the window as plain memory; otherwise as the source is.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(uint* source, uint* target, int width, int height, int firstRow, int endRow, int firstColumn, int endColumn, bool inWindowOrder = false)
    {
        var queue = new Queue8(source, target, width, height, inWindowOrder);
        var order = inWindowOrder ? SentPicture.BlueFirst : Vector256<byte>.Zero;
        for (var y = firstRow; y < endRow; y++)
        {
            var rows = new Rows(source, width, height, y);
            var into = target + (long)(inWindowOrder ? height - 1 - y : y) * width;
            var x = firstColumn;

            // Eight at a time from a multiple of eight, reading one pixel before the eight and one after.
            var wideStart = Math.Min(Math.Max(8, (firstColumn + 7) & ~7), endColumn);
            var wideEnd = Math.Min(endColumn, width - 1);
            for (; x < wideStart; x++) Pixel(ref queue, into, width, rows, x, y, inWindowOrder);
            for (; x + 8 <= wideEnd; x += 8)
            {
                var edges = FindEdges(rows, x);
                var words = Vector256.Load(rows.Own + x) | Vector256.Create(Opaque);
                Vector256.Store(inWindowOrder ? Avx2.Shuffle(words.AsByte(), order).AsUInt32() : words, into + x);
                while (edges != 0)
                {
                    queue.Add(x + BitOperations.TrailingZeroCount(edges), y);
                    edges &= edges - 1;
                }
            }

            for (; x < endColumn; x++) Pixel(ref queue, into, width, rows, x, y, inWindowOrder);
        }

        queue.Finish();
    }

    /// <summary>A word in the window's order of bytes, blue first.</summary>
    private static uint InWindowOrder(uint word) => (word & 0xff00ff00) | ((word >> 16) & 0xff) | ((word & 0xff) << 16);

    /// <summary>Pixels on edges, gathered eight at a time to be smoothed side by side.</summary>
    private ref struct Queue8(uint* source, uint* target, int width, int height, bool inWindowOrder)
    {
        private Vector256<int> columns;
        private Vector256<int> rows;
        private int count;

        /// <summary>Whether a pixel gathered reads beyond the picture's edges, so that the reads must be clamped.</summary>
        private bool isNearEdge;

        public void Add(int x, int y)
        {
            columns = columns.WithElement(count, x);
            rows = rows.WithElement(count, y);
            isNearEdge |= x < Reach || y < Reach || x >= width - Reach || y >= height - Reach;
            if (++count == 8) Finish();
        }

        public void Finish()
        {
            if (count == 0) return;
            for (var lane = count; lane < 8; lane++) (columns, rows) = (columns.WithElement(lane, columns[0]), rows.WithElement(lane, rows[0]));
            Wide.Smooth(new Wide.Lanes(source, width, height, columns, rows, isNearEdge), target, count, inWindowOrder);
            (count, isNearEdge) = (0, false);
        }
    }

    /// <summary>The rows that marking a pixel reads: its own, its partner's in its block of four, and the one diagonally beyond.</summary>
    private readonly struct Rows(uint* source, int width, int height, int y)
    {
        public readonly uint* Own = source + (long)y * width;
        public readonly uint* Partner = source + (long)Math.Min(y ^ 1, height - 1) * width;
        public readonly uint* Beyond = source + (long)Math.Clamp(y + (y & 1) * 2 - 1, 0, height - 1) * width;
    }

    private static void Pixel(ref Queue8 queue, uint* into, int width, in Rows rows, int x, int y, bool inWindowOrder)
    {
        var centre = rows.Own[x];
        into[x] = (inWindowOrder ? InWindowOrder(centre) : centre) | Opaque;
        if (IsEdge(centre, rows.Own[Math.Min(x ^ 1, width - 1)], rows.Partner[x], rows.Beyond[Math.Clamp(x + (x & 1) * 2 - 1, 0, width - 1)]))
            queue.Add(x, y);
    }

    /// <summary>
    /// The shader's mark: the change to the partners in the pixel's block of four, as the derivatives give it, and to the
    /// pixel diagonally beyond the block, has contrast enough.
    /// </summary>
    private static bool IsEdge(uint centre, uint beside, uint partner, uint beyond)
    {
        var sum = 0;
        for (var (shift, weight) = (0, 0); shift < 24; shift += 8)
        {
            weight = shift switch { 0 => 35, 8 => 45, _ => 20 };
            var own = (int)((centre >> shift) & 0xff);
            var change = Math.Abs(own - (int)((beside >> shift) & 0xff)) + Math.Abs(own - (int)((partner >> shift) & 0xff))
                + Math.Abs(own - (int)((beyond >> shift) & 0xff));
            sum += change * weight;
        }

        return sum >= LeastMark;
    }

    /// <summary><see cref="IsEdge"/> for eight pixels from a multiple of eight: a bit for each that is on an edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint FindEdges(in Rows rows, int x)
    {
        var own = Vector256.Load(rows.Own + x);
        var beside = Avx2.Shuffle(own, 0b10_11_00_01);
        var partner = Vector256.Load(rows.Partner + x);

        // Even pixels look one to the left, odd ones one to the right.
        var odd = Vector256.Create(0u, ~0u, 0u, ~0u, 0u, ~0u, 0u, ~0u);
        var beyond = Vector256.ConditionalSelect(odd, Vector256.Load(rows.Beyond + x + 1), Vector256.Load(rows.Beyond + x - 1));

        var sum = Weighed(Difference(own, beside)) + Weighed(Difference(own, partner)) + Weighed(Difference(own, beyond));
        var isEdge = Vector256.GreaterThanOrEqual(Contrast(sum), Vector256.Create((uint)LeastMark));

        // Smoothing keeps a pixel whose four neighbours all differ from it by less than the least contrast, so the few
        // marked pixels that only a diagonal or a partner's change marked need no smoothing. The margin of a level keeps
        // a difference of exactly the least contrast, which the smoothing's own sums may round either way.
        // The partner's row and the row beyond are the rows above and below, in one order or the other.
        var (above, below) = (Vector256.Load(rows.Partner + x), Vector256.Load(rows.Beyond + x));
        var (left, right) = (Vector256.Load(rows.Own + x - 1), Vector256.Load(rows.Own + x + 1));
        var least = Vector256.Create((uint)LeastMark - 1);
        var isNear = Vector256.GreaterThanOrEqual(Contrast(Weighed(Difference(own, left))), least)
            | Vector256.GreaterThanOrEqual(Contrast(Weighed(Difference(own, right))), least)
            | Vector256.GreaterThanOrEqual(Contrast(Weighed(Difference(own, above))), least)
            | Vector256.GreaterThanOrEqual(Contrast(Weighed(Difference(own, below))), least);
        return (isEdge & isNear).ExtractMostSignificantBits();
    }

    /// <summary>Each pixel's differences weighed 35, 45 and 20, as two sums of a pair of channels.</summary>
    private static Vector256<ushort> Weighed(Vector256<byte> difference) =>
        Avx2.MultiplyAddAdjacent(difference, Vector256.Create(0x00_14_2d_23u).AsSByte()).AsUInt16();

    /// <summary>Each pixel's two sums of <see cref="Weighed"/> added.</summary>
    private static Vector256<uint> Contrast(Vector256<ushort> sums)
    {
        var words = sums.AsUInt32();
        return (words & Vector256.Create(0xffffu)) + (words >> 16);
    }

    private static Vector256<byte> Difference(Vector256<uint> one, Vector256<uint> other)
    {
        var (a, b) = (one.AsByte(), other.AsByte());
        return Vector256.Max(a, b) - Vector256.Min(a, b);
    }

    /// <summary>The distances at which the shader looks along an edge, as its loop grows them, up to the first beyond its reach.</summary>
    private static readonly Vector256<int> Reaches = Vector256.Create(1, 2, 3, 5, 8, 12, 17, 24);

    /// <summary>The shader's <c>smoothed</c>, step for step, for eight pixels at once, each in a lane.</summary>
    private static class Wide
    {
        /// <summary>Eight pixels of a picture, which read their neighbours, clamped to the picture where they may reach beyond it.</summary>
        public readonly struct Lanes(uint* source, int width, int height, Vector256<int> x, Vector256<int> y, bool isClamped)
        {
            public readonly Vector256<int> Places = y * Vector256.Create(width) + x;

            /// <summary>The same places counted with rows from the top.</summary>
            public Vector256<int> PlacesFromTop => (Vector256.Create(height - 1) - y) * Vector256.Create(width) + x;

            public Vector256<int> Read(Vector256<int> right, Vector256<int> up)
            {
                var (column, row) = (x + right, y + up);
                if (isClamped)
                {
                    column = Vector256.Min(Vector256.Max(column, Vector256<int>.Zero), Vector256.Create(width - 1));
                    row = Vector256.Min(Vector256.Max(row, Vector256<int>.Zero), Vector256.Create(height - 1));
                }

                return Avx2.GatherVector256((int*)source, row * Vector256.Create(width) + column, 4);
            }

            public Colours At(Vector256<int> right, Vector256<int> up) => Colours.Levels(Read(right, up)) * Vector256.Create(1f / 255);
        }

        public readonly struct Colours(Vector256<float> red, Vector256<float> green, Vector256<float> blue)
        {
            public readonly Vector256<float> Red = red, Green = green, Blue = blue;

            public static Colours operator -(Colours one, Colours other) => new(one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue);

            public static Colours operator +(Colours one, Colours other) => new(one.Red + other.Red, one.Green + other.Green, one.Blue + other.Blue);

            public static Colours operator *(Colours one, Vector256<float> by) => new(one.Red * by, one.Green * by, one.Blue * by);

            public Vector256<float> Contrast => Vector256.Abs(Red) * 0.35f + Vector256.Abs(Green) * 0.45f + Vector256.Abs(Blue) * 0.2f;

            public Vector256<float> Dot(Colours other) => Red * other.Red + Green * other.Green + Blue * other.Blue;

            public static Colours Select(Vector256<float> which, Colours one, Colours other) =>
                new(Vector256.ConditionalSelect(which, one.Red, other.Red), Vector256.ConditionalSelect(which, one.Green, other.Green), Vector256.ConditionalSelect(which, one.Blue, other.Blue));

            /// <summary>Each lane's colour in levels of 255.</summary>
            public static Colours Levels(Vector256<int> words)
            {
                var level = Vector256.Create(0xff);
                return new(Vector256.ConvertToSingle(words & level), Vector256.ConvertToSingle((words >> 8) & level), Vector256.ConvertToSingle((words >> 16) & level));
            }
        }

        public static void Smooth(in Lanes lanes, uint* target, int count, bool inWindowOrder)
        {
            var (none, one) = (Vector256<int>.Zero, Vector256<int>.One);
            var centre = lanes.At(none, none);
            var left = lanes.At(-one, none);
            var right = lanes.At(one, none);
            var below = lanes.At(none, -one);
            var above = lanes.At(none, one);
            var rising = lanes.At(one, one) - lanes.At(-one, -one);
            var falling = lanes.At(-one, one) - lanes.At(one, -one);
            var levelness = (rising + falling).Contrast + 2 * ((above - centre).Contrast + (below - centre).Contrast);
            var steepness = (rising - falling).Contrast + 2 * ((right - centre).Contrast + (left - centre).Contrast);
            var level = Vector256.GreaterThanOrEqual(levelness, steepness);

            var before = Colours.Select(level, below, left) - centre;
            var after = Colours.Select(level, above, right) - centre;
            var isAfter = Vector256.GreaterThan(after.Contrast, before.Contrast);
            var difference = Colours.Select(isAfter, after, before);
            var keeps = Vector256.LessThan(difference.Contrast, Vector256.Create(LeastContrast));

            // Along a level edge is to the right, and across it up or down; along a steep one is up, and across it sideways.
            var (alongX, alongY) = (Vector256.ConditionalSelect(level.AsInt32(), one, none), Vector256.ConditionalSelect(level.AsInt32(), none, one));
            var sign = Vector256.ConditionalSelect(isAfter.AsInt32(), one, -one);
            var (acrossX, acrossY) = (alongY * sign, alongX * sign);
            var other = Colours.Select(isAfter, before, after);
            var isWeak = Vector256.LessThan(other.Contrast, Vector256.Create(LeastContrast));
            other = Colours.Select(isWeak, lanes.At(-acrossX - acrossX, -acrossY - acrossY) - centre, other);
            var isThin = Vector256.GreaterThan(other.Dot(difference), Vector256<float>.Zero)
                & Vector256.GreaterThanOrEqual(other.Contrast, difference.Contrast * ThinLineShare);
            keeps |= isThin;

            var middle = centre + difference * Vector256.Create(0.5f);
            var towards = difference * (Vector256<float>.One / difference.Dot(difference));
            var (aheadReach, aheadChange) = FindStep(lanes, alongX, alongY, acrossX, acrossY, middle, towards, keeps);
            var (behindReach, behindChange) = FindStep(lanes, -alongX, -alongY, acrossX, acrossY, middle, towards, keeps);
            var isAheadNearer = Vector256.LessThan(aheadReach, behindReach);
            var nearerChange = Vector256.ConditionalSelect(isAheadNearer, aheadChange, behindChange);
            var nearerReach = Vector256.Min(aheadReach, behindReach);
            var share = Vector256.Create(0.5f) - nearerReach / (aheadReach + behindReach);
            keeps |= Vector256.LessThanOrEqual(nearerChange, Vector256<float>.Zero);
            var smoothed = Colours.Select(keeps, centre, centre + difference * share);

            var (first, third) = inWindowOrder ? (smoothed.Blue, smoothed.Red) : (smoothed.Red, smoothed.Blue);
            var words = Word(first) | (Word(smoothed.Green) << 8) | (Word(third) << 16) | Vector256.Create(unchecked((int)Opaque));
            var places = inWindowOrder ? lanes.PlacesFromTop : lanes.Places;
            for (var lane = 0; lane < count; lane++) target[places[lane]] = (uint)words[lane];
        }

        private static Vector256<int> Word(Vector256<float> level) =>
            Vector256.ConvertToInt32(Vector256.Min(Vector256.Max(level, Vector256<float>.Zero), Vector256<float>.One) * 255 + Vector256.Create(0.5f));

        /// <summary>
        /// The shader's <c>findStep</c> in each lane: the reach where the edge steps, and the change there. It looks no
        /// further once every lane has found its step, or needs none.
        /// </summary>
        private static (Vector256<float> Reach, Vector256<float> Change) FindStep(in Lanes lanes, Vector256<int> alongX, Vector256<int> alongY,
            Vector256<int> acrossX, Vector256<int> acrossY, Colours middle, Colours towards, Vector256<float> done)
        {
            var halfTowards = towards * Vector256.Create(0.5f / 255);
            var offset = middle.Dot(towards);
            var (reach, change) = (Vector256<float>.Zero, Vector256<float>.Zero);
            for (var look = 0; look < 8; look++)
            {
                var distance = Reaches[look];
                var (right, up) = (alongX * distance, alongY * distance);
                var sum = Colours.Levels(lanes.Read(right, up)) + Colours.Levels(lanes.Read(right + acrossX, up + acrossY));
                var seen = sum.Dot(halfTowards) - offset;
                var found = ~done;
                reach = Vector256.ConditionalSelect(found, Vector256.Create(distance - 0.5f), reach);
                change = Vector256.ConditionalSelect(found, seen - Vector256.Create(0.25f), change);
                done |= Vector256.GreaterThanOrEqual(Vector256.Abs(seen), Vector256.Create(0.25f));
                if (Vector256.EqualsAll(done.AsInt32(), Vector256<int>.AllBitsSet)) break;
            }

            return (reach, change);
        }
    }
}
