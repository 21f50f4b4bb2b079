using static Pilamo.CollisionResolver;

namespace Pilamo;

// The patterns that lay one course after another, each shifted against the last like brickwork.
public sealed partial class ChimneyStrategy
{
    private const int LeastLead = 3;
    private const int MixedPeriod = 4;

    private int Lowest => Heights.Min();

    /// <summary>How many columns are as high as the pointer's.</summary>
    private int LevelColumns => Heights.AsSpan().Count(Heights[runtime.pointer]);

    public Cube Strategy0() => LayCourse(twoId, length: 2, rotation: 0);

    public Cube Strategy1() => LayCourse(twoId, length: 2, rotation: 2);

    public Cube Strategy2() => LayCourse(threeId, length: 3, rotation: 0);

    /// <summary>Threes with gaps between them, then single cubes into the gaps.</summary>
    public Cube Strategy4()
    {
        const int Length = 3;
        var shift = Lowest % 2 * 2;
        if (IsTerrainAligned()) return new Cube(threeId, normalizeStep(runtime.pointer / MixedPeriod * MixedPeriod + shift));
        if (LevelColumns <= Heights.Length - Length && FindGap(Length, lead: MixedPeriod, MixedPeriod, shift) is { } wide) return new Cube(threeId, wide);
        return FillWithCube(lead: MixedPeriod);
    }

    private Cube PlanNext() => runtime.currentStrategy switch
    {
        0 => Strategy0(),
        1 => Strategy1(),
        2 => Strategy2(),
        3 => Strategy3(),
        4 => Strategy4(),
        var unknown => throw new InvalidOperationException($"The chimney has no pattern {unknown}."),
    };

    private Cube LayCourse(int cubeId, int length, int rotation)
    {
        var shift = Lowest % length;
        if (IsTerrainAligned()) return new Cube(cubeId, normalizeStep(runtime.pointer / length * length + shift), rotation);

        // Opposite drops can leave gaps that this piece never fits: half of thirty columns is an odd number.
        if (FindGap(length, LeastLead, period: length, shift) is not { } column) return FillWithCube(LeastLead);
        return LevelColumns == Heights.Length - length ? EmptyDrop() : new Cube(cubeId, column, rotation);
    }

    private Cube FillWithCube(int lead) => FindGap(length: 1, lead, period: 1, shift: 0) is { } column ? new Cube(oneId, column) : EmptyDrop();

    /// <summary>The first stretch of lowest columns ahead of the pointer that begins on the pattern's grid.</summary>
    private int? FindGap(int length, int lead, int period, int shift)
    {
        var lowest = Lowest;
        for (var ahead = lead; ahead < lead + Heights.Length; ahead++)
        {
            var column = normalizeStep(runtime.pointer + (int)runtime.direction * ahead);
            if (column % period == shift && IsLevel(column, length, lowest)) return column;
        }

        return null;
    }

    private bool IsLevel(int column, int length, int height)
    {
        for (var k = 0; k < length; k++)
        {
            if (Heights[normalizeStep(column + k)] != height) return false;
        }

        return true;
    }

    private Cube EmptyDrop() => new(Cube.Nothing, runtime.pointer + Heights[0] % 3);
}
