namespace Orvane.Engine;

/// <summary>Scales its canvas so that a reference size just fits the window; the canvas expands into the rest.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            if (Object is not null) Refit();
        }
    } = new(1280, 720);

    internal float ScaleFor(Vector2 screenSize) => MathF.Min(screenSize.X / ReferenceResolution.X, screenSize.Y / ReferenceResolution.Y);

    internal override void OnAttach() => Refit();

    private void Refit() => Get<Canvas>()?.FitToScreen();
}
