using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Orvane.Desktop;

/// <summary>
/// The edge filter of <c>edge-filter.glsl</c>, worked out on the processor over a picture of RGBA words. A device that
/// draws on the processor pays more for the shader's two passes over every pixel than for reading the picture back and
/// this: it finds the edges eight pixels at a time, and smooths only the pixels on them, eight side by side.
/// </summary>
internal static unsafe class ProcessorEdgeFilter
{
    private const float LeastContrast = 0.04f;
    private const int LongestReach = 20;
    private const float ThinLineShare = 0.5f;

    /// <summary>
    /// The least contrast of an edge for colours in levels of 255 weighed 35, 45 and 20: <see cref="LeastContrast"/> in
    /// those units.
    /// </summary>
    private const int LeastMark = 1020;

    /// <summary>How far from a pixel it smooths the filter may read: the longest reach as it rounds up, and one across.</summary>
    public const int Reach = 26;

    private const uint Opaque = 0xff000000;

    /// <summary>
    /// Smooths the pixels of rows [<paramref name="firstRow"/>, <paramref name="endRow"/>) and columns
    /// [<paramref name="firstColumn"/>, <paramref name="endColumn"/>) of <paramref name="source"/> into the same places of
    /// <paramref name="target"/>; both are <paramref name="width"/> by <paramref name="height"/> words, rows from the bottom.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(uint* source, uint* target, int width, int height, int firstRow, int endRow, int firstColumn, int endColumn)
    {
        var queue = new Queue8(source, target, width);
        for (var y = firstRow; y < endRow; y++)
        {
            var rows = new Rows(source, width, height, y);
            var into = target + (long)y * width;
            var x = firstColumn;
            if (Avx2.IsSupported)
            {
                // Eight at a time from a multiple of eight, reading one pixel before the eight and one after.
                var wideStart = Math.Min(Math.Max(8, (firstColumn + 7) & ~7), endColumn);
                var wideEnd = Math.Min(endColumn, width - 1);
                for (; x < wideStart; x++) Pixel(source, into, width, height, rows, x, y);
                for (; x + 8 <= wideEnd; x += 8)
                {
                    var edges = FindEdges(rows, x);
                    Vector256.Store(Vector256.Load(rows.Own + x) | Vector256.Create(Opaque), into + x);
                    while (edges != 0)
                    {
                        var place = x + BitOperations.TrailingZeroCount(edges);
                        edges &= edges - 1;
                        if (IsInside(width, height, place, y))
                            queue.Add(y * width + place);
                        else
                            into[place] = Smooth(source, width, height, place, y);
                    }
                }
            }

            for (; x < endColumn; x++) Pixel(source, into, width, height, rows, x, y);
        }

        queue.Finish();
    }

    private static bool IsInside(int width, int height, int x, int y) => x >= Reach && y >= Reach && x < width - Reach && y < height - Reach;

    /// <summary>Pixels on edges, gathered eight at a time to be smoothed side by side.</summary>
    private ref struct Queue8(uint* source, uint* target, int width)
    {
        private Vector256<int> places;
        private int count;

        public void Add(int place)
        {
            places = places.WithElement(count, place);
            if (++count < 8) return;
            Wide.Smooth(source, target, width, places, 8);
            count = 0;
        }

        public void Finish()
        {
            if (count == 0) return;
            for (var lane = count; lane < 8; lane++) places = places.WithElement(lane, places[0]);
            Wide.Smooth(source, target, width, places, count);
            count = 0;
        }
    }

    /// <summary>The rows that marking a pixel reads: its own, its partner's in its block of four, and the one diagonally beyond.</summary>
    private readonly struct Rows(uint* source, int width, int height, int y)
    {
        public readonly uint* Own = source + (long)y * width;
        public readonly uint* Partner = source + (long)Math.Min(y ^ 1, height - 1) * width;
        public readonly uint* Beyond = source + (long)Math.Clamp(y + (y & 1) * 2 - 1, 0, height - 1) * width;
    }

    private static void Pixel(uint* source, uint* into, int width, int height, in Rows rows, int x, int y)
    {
        var centre = rows.Own[x];
        var isEdge = IsEdge(centre, rows.Own[Math.Min(x ^ 1, width - 1)], rows.Partner[x], rows.Beyond[Math.Clamp(x + (x & 1) * 2 - 1, 0, width - 1)]);
        into[x] = isEdge ? Smooth(source, width, height, x, y) : centre | Opaque;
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

    private static uint Smooth(uint* source, int width, int height, int x, int y)
    {
        var centre = Colour(source + (long)y * width + x);
        var smoothed = IsInside(width, height, x, y)
            ? Smoothed(new Inside(source, width), x, y, centre)
            : Smoothed(new Clamped(source, width, height), x, y, centre);
        return Word(smoothed);
    }

    private interface IPicture
    {
        Vector128<float> At(int x, int y);

        /// <summary>The shader's <c>findStep</c>: how far the edge runs one way before it steps, and whether the other side takes over there.</summary>
        (float Reach, float Change) FindStep(int x, int y, int alongX, int alongY, int acrossX, int acrossY, Vector128<float> middle, Vector128<float> towards);
    }

    /// <summary>
    /// Reads a pixel far enough from the edges of the picture that nothing it reads need be clamped. It follows an edge
    /// by reading all the places the shader may look at once, which a processor does in far less time than one by one.
    /// </summary>
    private readonly struct Inside(uint* pixels, int width) : IPicture
    {
        public Vector128<float> At(int x, int y) => Colour(pixels + (long)y * width + x);

        public (float Reach, float Change) FindStep(int x, int y, int alongX, int alongY, int acrossX, int acrossY, Vector128<float> middle, Vector128<float> towards)
        {
            if (!Avx2.IsSupported) return Steps(this, x, y, alongX, alongY, acrossX, acrossY, middle, towards);
            var start = (int*)(pixels + (long)y * width + x);
            var places = Reaches * (alongX + alongY * width);
            var (one, other) = (Avx2.GatherVector256(start, places, 4), Avx2.GatherVector256(start, places + Vector256.Create(acrossX + acrossY * width), 4));
            var level = Vector256.Create(0xff);
            var red = Vector256.ConvertToSingle((one & level) + (other & level));
            var green = Vector256.ConvertToSingle(((one >> 8) & level) + ((other >> 8) & level));
            var blue = Vector256.ConvertToSingle(((one >> 16) & level) + ((other >> 16) & level));

            // The mean of the two, in levels of 255, against the middle of the edge.
            var scaled = towards * (0.5f / 255);
            var change = red * scaled[0] + green * scaled[1] + blue * scaled[2] - Vector256.Create(Dot(middle, towards));
            var taken = Vector256.GreaterThanOrEqual(Vector256.Abs(change), Vector256.Create(0.25f)).ExtractMostSignificantBits();
            var step = BitOperations.TrailingZeroCount(taken | 0x80);
            return (Reaches[step] - 0.5f, change[step] - 0.25f);
        }
    }

    private readonly struct Clamped(uint* pixels, int width, int height) : IPicture
    {
        public Vector128<float> At(int x, int y) => Colour(pixels + (long)Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1));

        public (float Reach, float Change) FindStep(int x, int y, int alongX, int alongY, int acrossX, int acrossY, Vector128<float> middle, Vector128<float> towards) =>
            Steps(this, x, y, alongX, alongY, acrossX, acrossY, middle, towards);
    }

    /// <summary>The distances at which the shader looks along an edge, as its loop grows them, up to the first beyond its reach.</summary>
    private static readonly Vector256<int> Reaches = Vector256.Create(1, 2, 3, 5, 8, 12, 17, 24);

    /// <summary>A pixel's colour in red, green, blue and a nought.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Colour(uint* pixel)
    {
        if (Sse41.IsSupported)
        {
            var levels = Sse41.ConvertToVector128Int32((byte*)pixel) & Vector128.Create(0xff, 0xff, 0xff, 0);
            return Vector128.ConvertToSingle(levels) * (1f / 255);
        }

        var word = *pixel;
        return Vector128.Create(word & 0xff, (word >> 8) & 0xff, (word >> 16) & 0xff, 0f) * (1f / 255);
    }

    private static uint Word(Vector128<float> colour)
    {
        var levels = Vector128.ConvertToInt32(Vector128.Clamp(colour, Vector128<float>.Zero, Vector128<float>.One) * 255 + Vector128.Create(0.5f));
        return (uint)levels[0] | ((uint)levels[1] << 8) | ((uint)levels[2] << 16) | Opaque;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Contrast(Vector128<float> difference) => Vector128.Dot(Vector128.Abs(difference), Vector128.Create(0.35f, 0.45f, 0.2f, 0));

    private static float Dot(Vector128<float> one, Vector128<float> other) => Vector128.Dot(one, other);

    /// <summary>The shader's <c>smoothed</c>, step for step.</summary>
    private static Vector128<float> Smoothed<TPicture>(TPicture picture, int x, int y, Vector128<float> centre)
        where TPicture : struct, IPicture
    {
        var left = picture.At(x - 1, y);
        var right = picture.At(x + 1, y);
        var below = picture.At(x, y - 1);
        var above = picture.At(x, y + 1);
        var rising = picture.At(x + 1, y + 1) - picture.At(x - 1, y - 1);
        var falling = picture.At(x - 1, y + 1) - picture.At(x + 1, y - 1);
        var levelness = Contrast(rising + falling) + 2 * (Contrast(above - centre) + Contrast(below - centre));
        var steepness = Contrast(rising - falling) + 2 * (Contrast(right - centre) + Contrast(left - centre));
        var level = levelness >= steepness;

        var before = (level ? below : left) - centre;
        var after = (level ? above : right) - centre;
        var isAfter = Contrast(after) > Contrast(before);
        var difference = isAfter ? after : before;
        if (Contrast(difference) < LeastContrast) return centre;

        // A line one or two pixels wide keeps its stairs, as in the shader.
        var (alongX, alongY) = level ? (1, 0) : (0, 1);
        var sign = isAfter ? 1 : -1;
        var (acrossX, acrossY) = (alongY * sign, alongX * sign);
        var other = isAfter ? before : after;
        if (Contrast(other) < LeastContrast) other = picture.At(x - 2 * acrossX, y - 2 * acrossY) - centre;
        if (Dot(other, difference) > 0 && Contrast(other) >= ThinLineShare * Contrast(difference)) return centre;

        var middle = centre + 0.5f * difference;
        var towards = difference / Vector128.Create(Dot(difference, difference));
        var (aheadReach, aheadChange) = picture.FindStep(x, y, alongX, alongY, acrossX, acrossY, middle, towards);
        var (behindReach, behindChange) = picture.FindStep(x, y, -alongX, -alongY, acrossX, acrossY, middle, towards);
        var nearerChange = aheadReach < behindReach ? aheadChange : behindChange;
        var nearerReach = MathF.Min(aheadReach, behindReach);
        return nearerChange > 0 ? centre + difference * (0.5f - nearerReach / (aheadReach + behindReach)) : centre;
    }

    /// <summary>The shader's <c>findStep</c>, look by look.</summary>
    private static (float Reach, float Change) Steps<TPicture>(TPicture picture, int x, int y, int alongX, int alongY, int acrossX, int acrossY, Vector128<float> middle, Vector128<float> towards)
        where TPicture : struct, IPicture
    {
        var reach = 0;
        var change = 0f;
        while (MathF.Abs(change) < 0.25f && reach < LongestReach)
        {
            reach += 1 + reach * 2 / 5;
            var (placeX, placeY) = (x + alongX * reach, y + alongY * reach);
            change = Dot(0.5f * (picture.At(placeX, placeY) + picture.At(placeX + acrossX, placeY + acrossY)) - middle, towards);
        }

        return (reach - 0.5f, change - 0.25f);
    }

    /// <summary>The shader's <c>smoothed</c> for eight pixels at once, each in a lane, none near the picture's edges.</summary>
    private static class Wide
    {
        private readonly struct Colours(Vector256<float> red, Vector256<float> green, Vector256<float> blue)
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

        private static Vector256<int> Read(uint* source, Vector256<int> places) => Avx2.GatherVector256((int*)source, places, 4);

        private static Colours At(uint* source, Vector256<int> places) => Colours.Levels(Read(source, places)) * Vector256.Create(1f / 255);

        public static void Smooth(uint* source, uint* target, int width, Vector256<int> places, int count)
        {
            var row = Vector256.Create(width);
            var centre = At(source, places);
            var left = At(source, places - Vector256<int>.One);
            var right = At(source, places + Vector256<int>.One);
            var below = At(source, places - row);
            var above = At(source, places + row);
            var rising = At(source, places + row + Vector256<int>.One) - At(source, places - row - Vector256<int>.One);
            var falling = At(source, places + row - Vector256<int>.One) - At(source, places - row + Vector256<int>.One);
            var levelness = (rising + falling).Contrast + 2 * ((above - centre).Contrast + (below - centre).Contrast);
            var steepness = (rising - falling).Contrast + 2 * ((right - centre).Contrast + (left - centre).Contrast);
            var level = Vector256.GreaterThanOrEqual(levelness, steepness);

            var before = Colours.Select(level, below, left) - centre;
            var after = Colours.Select(level, above, right) - centre;
            var isAfter = Vector256.GreaterThan(after.Contrast, before.Contrast);
            var difference = Colours.Select(isAfter, after, before);
            var keeps = Vector256.LessThan(difference.Contrast, Vector256.Create(LeastContrast));

            var levelLanes = level.AsInt32();
            var along = Vector256.ConditionalSelect(levelLanes, Vector256<int>.One, row);
            var acrossOnce = Vector256.ConditionalSelect(levelLanes, row, Vector256<int>.One);
            var across = Vector256.ConditionalSelect(isAfter.AsInt32(), acrossOnce, -acrossOnce);
            var other = Colours.Select(isAfter, before, after);
            var isWeak = Vector256.LessThan(other.Contrast, Vector256.Create(LeastContrast));
            other = Colours.Select(isWeak, At(source, places - across - across) - centre, other);
            var isThin = Vector256.GreaterThan(other.Dot(difference), Vector256<float>.Zero)
                & Vector256.GreaterThanOrEqual(other.Contrast, difference.Contrast * ThinLineShare);
            keeps |= isThin;

            var middle = centre + difference * Vector256.Create(0.5f);
            var towards = difference * (Vector256<float>.One / difference.Dot(difference));
            var (aheadReach, aheadChange) = FindStep(source, places, along, across, middle, towards, keeps);
            var (behindReach, behindChange) = FindStep(source, places, -along, across, middle, towards, keeps);
            var isAheadNearer = Vector256.LessThan(aheadReach, behindReach);
            var nearerChange = Vector256.ConditionalSelect(isAheadNearer, aheadChange, behindChange);
            var nearerReach = Vector256.Min(aheadReach, behindReach);
            var share = Vector256.Create(0.5f) - nearerReach / (aheadReach + behindReach);
            keeps |= Vector256.LessThanOrEqual(nearerChange, Vector256<float>.Zero);
            var smoothed = Colours.Select(keeps, centre, centre + difference * share);

            var words = Word(smoothed.Red) | (Word(smoothed.Green) << 8) | (Word(smoothed.Blue) << 16) | Vector256.Create(unchecked((int)Opaque));
            for (var lane = 0; lane < count; lane++) target[places[lane]] = (uint)words[lane];
        }

        private static Vector256<int> Word(Vector256<float> level) =>
            Vector256.ConvertToInt32(Vector256.Min(Vector256.Max(level, Vector256<float>.Zero), Vector256<float>.One) * 255 + Vector256.Create(0.5f));

        /// <summary>
        /// The shader's <c>findStep</c> in each lane: the reach where the edge steps, and the change there. It looks no
        /// further once every lane has found its step, or needs none.
        /// </summary>
        private static (Vector256<float> Reach, Vector256<float> Change) FindStep(uint* source, Vector256<int> places, Vector256<int> along, Vector256<int> across,
            Colours middle, Colours towards, Vector256<float> done)
        {
            var halfTowards = towards * Vector256.Create(0.5f / 255);
            var offset = middle.Dot(towards);
            var (reach, change) = (Vector256<float>.Zero, Vector256<float>.Zero);
            for (var look = 0; look < 8; look++)
            {
                var distance = Reaches[look];
                var place = places + along * distance;
                var sum = Colours.Levels(Read(source, place)) + Colours.Levels(Read(source, place + across));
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
