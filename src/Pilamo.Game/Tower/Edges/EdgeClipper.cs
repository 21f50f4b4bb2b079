namespace Pilamo;

/// <summary>Hides the edges of rows that are no longer drawn where their pieces landed: too deep, or sunk under an added ring.</summary>
public sealed class EdgeClipper : Component
{
    private static readonly ShaderProperty LowestHeight = "_LowestHeight";

    public PartToLineConvertor convertor = null!;
    public Material material = null!;

    private int lowestUnmovedRow;

    protected override void OnStart() =>
        LevelOperations.Instance.subscribe<MoveTerrainUp>(() => lowestUnmovedRow = convertor.maxCompleteLine + 1);

    protected override void OnLateUpdate() => material.SetFloat(LowestHeight, Math.Max(lowestUnmovedRow, convertor.LowestVisibleRow));
}
