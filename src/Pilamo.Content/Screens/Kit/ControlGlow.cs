namespace Pilamo.Content;

/// <summary>Lets a field, a handle or a row answer the pointer: its edge takes the accent, and it may swell.</summary>
internal sealed class ControlGlow : Component
{
    private const float HoverShare = 0.5f;

    private Spring glow;

    public required Control Control { get; init; }

    public required CanvasGroup Fade { get; init; }

    public required Image Shape { get; init; }

    public required Color RestingEdge { get; init; }

    /// <summary>The share by which the shape grows while in use.</summary>
    public float Swell { get; init; }

    private bool InUse => Control is { IsHeld: true } or InputField { IsEditing: true } or Dropdown { IsOpen: true };

    protected override void OnEnable()
    {
        glow.JumpTo(0);
        Show();
    }

    protected override void OnLateUpdate()
    {
        glow.Chase(InUse ? 1 : Control.IsHovered && Control.IsUsable ? HoverShare : 0);
        Show();
    }

    private void Show()
    {
        Fade.Alpha = Control.Interactable ? 1 : Theme.DisabledAlpha;
        Shape.BorderColor = Color.Lerp(RestingEdge, Theme.Accent, glow.Value);
        if (Swell != 0) Shape.Transform.LocalScale = new Vector3(1 + Swell * glow.Value);
    }
}
