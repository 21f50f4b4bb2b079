namespace Pilamo.Content;

/// <summary>What pieces, floor lines and rings are drawn with.</summary>
public static class PieceMaterial
{
    private static readonly Shader Shader = new(Embedded.Text("piece.glsl"), Embedded.Text) { Name = "Piece" };
    private static readonly PixelTexture Outlines = PieceTexture.Paint(PieceSet.ShapeMap);

    /// <summary>Each tower needs its own, since the looks write their colours into it.</summary>
    public static Material Create() => new(Shader) { Name = "Piece", MainTexture = Outlines };

    /// <summary>For pieces cut from another shape map, whose outlines run elsewhere.</summary>
    public static Material Create(string[] shapeMap) => new(Shader) { Name = "Piece", MainTexture = PieceTexture.Paint(shapeMap) };
}
