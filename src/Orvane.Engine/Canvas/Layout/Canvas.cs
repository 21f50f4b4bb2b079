namespace Orvane.Engine;

/// <summary>The root of an interface laid over the screen. It keeps its rectangle covering the window; canvases are not nested.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order is drawn later and meets the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Get<CanvasScaler>()?.ScaleFor(ScreenSize) ?? 1;

    public RectTransform RectTransform => (RectTransform)Transform;

    private static Vector2 ScreenSize => Vector2.Max(Screen.Size.ToVector(), Vector2.One);

    internal void FitToScreen()
    {
        var scale = ScaleFactor;
        var rect = RectTransform;
        rect.SizeDelta = ScreenSize / scale;
        rect.LocalScale = new Vector3(scale);
        rect.LocalPosition = new Vector3(ScreenSize * rect.Pivot, 0);
    }

    internal override void OnAttach() => FitToScreen();

    protected override void OnEnable()
    {
        FitToScreen();
        World.Current.Canvas.Add(this);
    }

    protected override void OnDisable() => World.Current.Canvas.Remove(this);
}
