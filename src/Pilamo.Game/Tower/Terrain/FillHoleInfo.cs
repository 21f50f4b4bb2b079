namespace Pilamo;

/// <summary>A run of columns: how many, and the first.</summary>
public readonly record struct FillHoleInfo(int size, int position);
