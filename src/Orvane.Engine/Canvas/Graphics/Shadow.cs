namespace Orvane.Engine;

/// <summary>A shadow behind a graphic, in canvas units with y up; the default is none.</summary>
/// <param name="Blur">How far a shape's shadow fades out beyond its edge. Text casts a hard one.</param>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Blur = 0);
