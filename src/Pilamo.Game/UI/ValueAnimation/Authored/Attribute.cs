namespace Pilamo.ValueAnimator;

/// <summary>The kinds of value that an authored animation can choose.</summary>
public enum Attribute
{
    None = -1,
    Size = 0,
    GroupOpacity = 1,
    LocalPosition = 2,
    Position = 3,
    Anchors = 4,
    Offset = 5,
    Scale = 6,
    GraphicColor = 7,
    TMPFontSize = 8,
    MultiValue = 9,
    Rotation = 10,
    ScaleUnclamped = 11,
}
