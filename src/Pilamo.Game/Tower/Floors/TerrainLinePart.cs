namespace Pilamo;

/// <summary>One cell of a landed piece on its way into a floor line; <paramref name="position"/> is its column and <paramref name="height"/> its row.</summary>
public readonly record struct TerrainLinePart(PartHandler source, int position, int height, Mesh front, Mesh back, Mesh? top);
