namespace Pilamo;

/// <summary>Makes the piece set, in all four rotations, from a map in which each piece is drawn with its id.</summary>
public sealed partial class CircleMeshGenerator
{
    // Each undoes the turn of its map, so that a cube shows the same texture cell in every rotation.
    private static readonly float[] TextureTurns = [0, -90, 180, -270];

    public int stepCount;
    public Vector4 offset;
    public Vector2 alphaGradient;
    public float height;
    public float tickness;
    public float UVOffset = DefaultUVOffset;
    public NormalsEdit normals;

    /// <summary>One text for each row, the lowest first; '0' is empty.</summary>
    public string[] shapeMap = [];

    public CircleMesh[] generatedShapes = [];

    /// <summary>The piece of which one cube's faces are also kept by themselves.</summary>
    public int idOfCirclePart;

    public Mesh? circlePartFront;
    public Mesh? circlePartTop;
    public Mesh? circlePartBack;

    public void generateShapes()
    {
        var shapes = new List<CircleMesh>();
        var map = ParseMap();
        for (var rotation = 0; rotation < TextureTurns.Length; rotation++)
        {
            shapes.AddRange(createShapes(map, stepCount, width: 1, height, tickness, normals, TextureTurns[rotation], $"_{rotation}", rotation));
            map = ArrayUtils.rotateArray(map);
        }

        generatedShapes = [.. shapes];
    }

    /// <summary>Replaces the pieces of <see cref="Parts"/> with the generated ones.</summary>
    public void sendToParts()
    {
        var parts = new PartDictionary();
        foreach (var piece in PiecesOf(ParseMap()))
            parts.Add(piece.Id, ToPart(piece));

        Parts.Instance.parts = parts;
    }

    private int[][] ParseMap() => Array.ConvertAll(shapeMap, stringToDigits);

    private Part ToPart(Piece piece)
    {
        var rotations = Array.FindAll(generatedShapes, shape => shape.name.Contains($"shape_{piece.Id}_", StringComparison.Ordinal));
        return new Part(
            piece.Id,
            [.. piece.Cells.Select(piece.PlaceOf).Select(place => new Vector2(place.Column, place.Row))],
            [.. rotations.Select(shape => shape.mesh)],
            [.. rotations.Select(shape => ArrayUtils.multiToJagged(shape.frontParts))],
            [.. rotations.Select(shape => ArrayUtils.multiToJagged(shape.rearParts))],
            [.. rotations.Select(shape => ArrayUtils.multiToJagged(shape.topParts))]);
    }
}
