namespace Pilamo;

/// <summary>The two ways in which effects read a piece's colour.</summary>
internal static class PieceColors
{
    extension(PartHandler piece)
    {
        /// <summary>The vertex colour: an index into the palette, for materials that decode it.</summary>
        public Color EncodedColor => piece.part.meshes[piece.rotation].Colors[0];

        /// <summary>The colour that the piece has in the current look.</summary>
        public Color LookColor => SceneSet.Instance.actualScene.cubeColors[piece.rotation];
    }
}
