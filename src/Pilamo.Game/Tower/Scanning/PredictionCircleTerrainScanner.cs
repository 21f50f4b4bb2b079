namespace Pilamo;

/// <summary>Reads the terrain ahead of a character, as it will be once the falling pieces have landed.</summary>
public sealed class PredictionCircleTerrainScanner : Component;
