namespace Pilamo.Content;

/// <summary>Models curved, bevelled blocks on a ring round the y axis, like the pieces of a tower.</summary>
internal sealed class BlockRing(int columns, float radius, float rowHeight)
{
    /// <summary>In rows.</summary>
    private const float Bevel = 0.08f;

    private readonly MeshBuilder mesh = new();

    public Color[] Paints { get; init; } = ZomaLooks.All[0].Pieces;

    /// <summary>How finely the blocks follow the ring's curve: a small model far off needs fewer cuts.</summary>
    public float CutsPerTurn { get; init; } = 60;

    /// <summary>For a ring that is lidded and never looked into: its blocks are built without their inner sides.</summary>
    public bool SeenFromOutside { get; init; }

    public Mesh Build(string name) => mesh.Build(name);

    /// <summary>Lays rows from the bottom up. The top <paramref name="ragged"/> of them have gaps.</summary>
    public BlockRing Wall(int bottom, int rows, int ragged, int seed)
    {
        var random = new Random(seed);
        var heights = new int[columns];
        var paint = 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns;)
            {
                var length = Math.Min(random.Next(2, 5), columns - column);
                var supported = heights.AsSpan(column, length).Count(row) * 2 > length;
                if (row < rows - ragged || (supported && random.Next(4) > 0))
                {
                    paint += random.Next(1, Paints.Length);

                    // A whole row lies above and below the rows under the ragged top, so the faces between rows never show;
                    // nor, from the side, does the inside of a row with two whole rows above it.
                    var hidden = (row + 1 < rows - ragged ? Sides.Top : 0) | (row >= 1 && row - 1 < rows - ragged ? Sides.Bottom : 0)
                        | (row + 2 < rows - ragged ? Sides.Inside : 0);
                    Lay(column + row % 2, length, bottom + row, paint, height: 1, hidden);
                    heights.AsSpan(column, length).Fill(row + 1);
                }

                column += length;
            }
        }

        return this;
    }

    public BlockRing Block(float column, int length, int row, int paint, int height = 1) => Lay(column, length, row, paint, height, Sides.None);

    private BlockRing Lay(float column, int length, int row, int paint, int height, Sides hidden)
    {
        if (SeenFromOutside) hidden |= Sides.Inside;
        var cuts = Scalar.CeilToInt(length * CutsPerTurn / columns);
        var along = Enumerable.Range(0, cuts + 1).Select(cut => float.Lerp(column + Bevel, column + length - Bevel, (float)cut / cuts));
        Vector3[][] sections =
        [
            Section(column, row, height, Bevel),
            .. along.Select(place => Section(place, row, height, inset: 0)),
            Section(column + length, row, height, Bevel),
        ];

        mesh.Color = Paints[paint % Paints.Length];
        foreach (var (from, to) in sections.Zip(sections.Skip(1)))
        {
            for (var corner = 0; corner < from.Length; corner++)
            {
                if (((int)hidden & (1 << corner)) != 0) continue;
                var next = (corner + 1) % from.Length;
                mesh.Face(to[corner], to[next], from[next], from[corner]);
            }
        }

        Cap(sections[0]);
        Cap([.. sections[^1].Reverse()]);
        return this;
    }

    private void Cap(Vector3[] end) =>
        mesh.Face(end[0], end[1], end[2], end[3]).Face(end[0], end[3], end[4], end[7]).Face(end[4], end[5], end[6], end[7]);

    /// <summary>The eight corners of a cut through a block: up its outside, and down its inside.</summary>
    private Vector3[] Section(float column, int row, int height, float inset)
    {
        var turn = Quaternion.Euler(0, 360 * column / columns, 0);
        var (outer, inner, low, high) = (inset, 1 - inset, row + inset, row + height - inset);
        Vector3 At(float depth, float up) => turn * new Vector3(0, up * rowHeight, radius - depth * rowHeight);

        return
        [
            At(outer, low + Bevel), At(outer, high - Bevel), At(outer + Bevel, high), At(inner - Bevel, high),
            At(inner, high - Bevel), At(inner, low + Bevel), At(inner - Bevel, low), At(outer + Bevel, low),
        ];
    }

    /// <summary>The long faces of a block, each named by the corner of <see cref="Section"/> that it starts from.</summary>
    [Flags]
    private enum Sides
    {
        None = 0,
        Top = 1 << 2,
        Bottom = 1 << 6,

        /// <summary>The inner face and the bevels on either side of it.</summary>
        Inside = (1 << 3) | (1 << 4) | (1 << 5),
    }
}
