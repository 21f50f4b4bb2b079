using Pilamo.ValueAnimator;

namespace Pilamo.Popup;

/// <summary>The scene's modal content window. It must sit outside the overlay and the window, which it switches off.</summary>
public sealed partial class PopupWindow : Component
{
    private static readonly Vector3 HiddenScale = new(0.8f);

    /// <summary>The tallest the window grows, in canvas units; taller content scrolls.</summary>
    public float maxSize = Screen.Size.Height - 100;

    public int defaultWitdh = 670;

    /// <summary>How much taller the window is than its content.</summary>
    public float headerSize = 100;

    public float animationDuration = 1;
    public ValAnimator animator = null!;
    public Label headerText = null!;
    public RectTransform content = null!;
    public ScrollView scrollingArea = null!;
    public RectTransform window = null!;
    public CanvasGroup overlay = null!;
    public SceneObject? backButton;
    public SceneObject loader = null!;
    public Button[] closeButtons = [];
    public Mask mask = null!;

    private readonly Queue<PopupContent> queue = new();
    private PopupContent? actual;
    private bool hiding;

    public static PopupWindow instance { get => field.OrNull()!; private set; }

    /// <summary>From a popup's show until its hide animation has ended.</summary>
    public static bool isActive { get; private set; }

    /// <summary>A show or slide animation runs.</summary>
    public static bool isAnimating { get; private set; }

    /// <param name="trace">Over an open popup, slides in and can be gone back from; otherwise the request waits until that has closed.</param>
    /// <param name="width">0 keeps the width of the popup shown, or takes the default.</param>
    public void ShowPopup(
        SceneObject content, string header = "", bool allowScroll = true, Action<SceneObject>? afterLoad = null,
        bool trace = false, bool useAsReference = false, int width = 0, bool removeLastFromTrace = false)
    {
        if (width == 0) width = actual?.width ?? defaultWitdh;
        ShowPopup(new PopupContent(content, header, allowScroll, afterLoad, useAsReference, width), trace, removeLastFromTrace);
    }

    public void ShowPopup(PopupContent popup, bool trace = false, bool removeLastFromTrace = false)
    {
        if (!isActive)
            Show(popup);
        else if (!trace || hiding)
            queue.Enqueue(popup);
        else
            ShowInTrace(popup, removeLastFromTrace);
    }

    public void Hide()
    {
        ClearTrace();
        if (hiding || !isActive) return;
        hiding = true;
        actual = null;
        loader.Active = false;
        overlay.Interactable = false;
        animator.addAnimation(overlay.Transform, new GroupOpacity(0), animationDuration, curve: AnimatorCurve.EaseOut);
        animator.addAnimation(window, new Scale(HiddenScale), animationDuration, HideEnd, 1, AnimatorCurve.EaseOut);
    }

    protected override void OnEnable()
    {
        if (instance is not null) return;
        instance = this;
        window.LocalScale = HiddenScale;
        overlay.Alpha = 0;
        if (animator is null) Log.Warning("#PopupWindow# Missing animator to animate window");
        foreach (var button in closeButtons) button.Clicked.Add(Hide);
    }

    protected override void OnUpdate()
    {
        if (isActive && Input.KeyWentDown(Key.Escape) && !ModalWindows.AnyBut(this)) Back();
    }

    protected override void OnLateUpdate()
    {
        if (actual is not null && !isAnimating) FollowContent(actual);
    }

    protected override void OnDestroy()
    {
        if (instance is not null && instance != this) return;
        isActive = false;
        isAnimating = false;
        ModalWindows.Closed(this);
    }

    private void Show(PopupContent popup)
    {
        isActive = true;
        isAnimating = true;
        actual = popup;
        ModalWindows.Opened(this);
        backButton?.Active = false;

        overlay.Object.Active = true;
        overlay.Alpha = 0;
        overlay.Interactable = true;
        animator.addAnimation(overlay.Transform, new GroupOpacity(1), animationDuration, ShowEnd, 1, AnimatorCurve.EaseOut);

        Discard(actualContent);
        headerText.SetTranslatedText(popup.header);
        Place(popup);
        slidIn = false;
        window.SizeDelta = Fit(popup);

        window.Object.Active = true;
        window.LocalScale = HiddenScale;
        animator.addAnimation(window, new Scale(Vector3.One), animationDuration, curve: AnimatorCurve.EaseOut);
        popup.afterLoad?.Invoke(popup.content);
    }

    private static void ShowEnd() => isAnimating = false;

    private void HideEnd()
    {
        // Still hiding here: content that asks for a popup as it is disabled must find its request queued.
        window.Object.Active = false;
        overlay.Object.Active = false;
        hiding = false;
        isActive = false;
        isAnimating = false;
        ModalWindows.Closed(this);
        while (!isActive && queue.TryDequeue(out var next))
        {
            if (next.content.IsAlive()) Show(next);
        }
    }
}
