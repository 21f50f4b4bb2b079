namespace Pilamo;

/// <summary>Picks a canvas's reference resolution by the screen's real size, so that controls suit a small screen and a large one.</summary>
public sealed class GuiScaler : Component
{
    /// <summary>Diagonals, in inches.</summary>
    public float minScreenSize = 4;
    public float maxScreenSize = 7;
    public Vector2 minReferenceDimensions = new(720, 1280);
    public Vector2 maxReferenceDimensions = new(1080, 920);

    public static float ScreenInch() => Screen.Size.ToVector().Length() / Screen.Dpi;

    public void CalculateScale()
    {
        var largeness = Scalar.InverseLerp(minScreenSize, maxScreenSize, ScreenInch());
        Require<CanvasScaler>().ReferenceResolution = Vector2.Lerp(minReferenceDimensions, maxReferenceDimensions, largeness);
    }

    protected override void OnEnable() => CalculateScale();
}
