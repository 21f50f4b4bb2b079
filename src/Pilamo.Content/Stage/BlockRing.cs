namespace Pilamo.Content;

/// <summary>Models curved, bevelled blocks on a ring round the y axis, like the pieces of a tower.</summary>
internal sealed class BlockRing(int columns, float radius, float rowHeight)
{
    /// <summary>In rows.</summary>
    private const float Bevel = 0.08f;
    private const float CutsPerTurn = 60;

    private readonly MeshBuilder mesh = new();

    public Color[] Paints { get; init; } = ZomaLooks.All[0].Pieces;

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
                    Block(column + row % 2, length, bottom + row, paint);
                    heights.AsSpan(column, length).Fill(row + 1);
                }

                column += length;
            }
        }

        return this;
    }

    public BlockRing Block(float column, int length, int row, int paint, int height = 1)
    {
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
}
