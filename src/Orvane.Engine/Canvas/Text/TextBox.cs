namespace Orvane.Engine;

/// <summary>Everything besides the glyphs that decides where they go.</summary>
/// <param name="SmallestScale">How far the text may shrink to fit; 1 keeps its size.</param>
internal readonly record struct TextBox(Vector2 Size, Alignment Alignment, bool Wrap, bool Ellipsis, float LineSpacing, float SmallestScale);
