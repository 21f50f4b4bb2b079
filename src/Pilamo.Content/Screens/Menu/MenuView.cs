namespace Pilamo.Content;

/// <summary>One screen of the menu, which slides in as it is shown. Its object is off while another is open.</summary>
internal sealed class MenuView : Component
{
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 6 * Theme.Step;

    private float arrival;

    public required MenuOperations Operations { get; init; }

    public required MenuCameraPositioner Camera { get; init; }

    public required CanvasGroup Fade { get; init; }

    public required string ViewName { get; init; }

    public required MenuPose Pose { get; init; }

    /// <summary>The operation that leaves it.</summary>
    public required MenuOperation Exit { get; init; }

    /// <summary>What the back button and the back key do in place of <see cref="Exit"/>, in a view with levels of its own.</summary>
    public Action? Back { get; set; }

    public void Show()
    {
        if (Object.Active) return;
        Operations.InvokeOperation(MenuOperation.HomeHide);
        Operations.SetViewName(ViewName);
        Operations.SetBackOperation(Exit.ToString());
        Camera.setCamera((int)Pose);
        Object.Active = true;
    }

    public void GoBack()
    {
        if (Back is null)
            Operations.InvokeOperation(Exit);
        else
            Back();
    }

    protected override void OnEnable()
    {
        arrival = 0;
        Place();
    }

    protected override void OnLateUpdate()
    {
        if (arrival >= 1) return;
        arrival = MathF.Min(1, arrival + Time.UnscaledDelta / SlideSeconds);
        Place();
    }

    private void Place()
    {
        var away = MathF.Pow(1 - arrival, 3);
        Fade.Alpha = 1 - away;
        this.Rect.AnchoredPosition = new Vector2(-SlideDistance * away, 0);
    }
}
