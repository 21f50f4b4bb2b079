/*
 * A request fills the labels, picks the buttons and sets target values for opacity and scale;
 * OnUpdate then moves the overlay and window towards those targets. An answer sets the hidden
 * targets and runs its callback at once, but isActive stays true until the fade is over. Only then
 * does FinishHiding show the next queued request or report the dialog as closed.
 */
namespace Pilamo.Confirmator;

/// <summary>The small modal question box. Requests made while it is open wait their turn.</summary>
public class ConfirmationManager : Component
{
    private const float GoneAlpha = 0.05f;
    private const float BackKeyAlphaMargin = 0.1f;
    private const float HiddenScale = 0.5f;

    public CanvasGroup overlay = null!;
    public RectTransform window = null!;
    public Label header = null!;
    public Label text = null!;
    public Label cancelText = null!;
    public Label confirmText = null!;
    public Label okText = null!;
    public RectTransform cofirm = null!;
    public RectTransform ok = null!;
    public RectTransform cancel = null!;

    /// <summary>The share of the remaining way covered in a second of real time; at 0 the dialog never moves.</summary>
    public float animationSpeed;

    protected readonly Queue<Confirmation> que = new();
    protected Action? successAction;
    protected Action? cancelAction;

    private float overlayOpacity;
    private Vector3 windowScale;

    public static ConfirmationManager instance { get => field.OrNull()!; private set; }

    /// <summary>Shown or fading out.</summary>
    public bool isActive { get; private set; }

    private bool AwaitsAnswer => overlayOpacity > 0;

    /// <summary>A variant of the dialog returns false, so that it is never taken for the scene's own.</summary>
    protected virtual bool IsSceneDialog => true;

    /// <summary>For two buttons of which one only closes the dialog, pass an empty callback, not null.</summary>
    public void Confirm(string header, string text, string cancelText, string confirmText, Action? successCallback, Action? cancelCallback) =>
        Confirm(new Confirmation(header, text, cancelText, confirmText, successCallback, cancelCallback));

    public void Info(string header, string text, string buttonText, Action? buttonCallback = null) =>
        Confirm(header, text, "", buttonText, buttonCallback, null);

    public void Confirm(Confirmation c)
    {
        if (isActive)
            que.Enqueue(c);
        else
            showConfirm(c);
    }

    public void confirmHitted() => Answer(successAction);

    /// <summary>
    /// A notice has no cancel callback, so cancelling it counts as confirming it.
    /// </summary>
    public void cancelHitted() => Answer(cancelAction ?? successAction);

    protected override void OnEnable()
    {
        if (IsSceneDialog && instance is null) instance = this;
    }

    /// <summary>
    /// A step of 1 jumps straight to the targets: with no request yet the overlay is switched off,
    /// while a request made earlier is fully shown at once.
    /// </summary>
    protected override void OnStart() => animateWindow(1);

    protected override void OnUpdate()
    {
        if (!isActive) return;
        animateWindow(Time.UnscaledDelta * animationSpeed);
        // While opening, Escape counts only once the opacity is above 0.9, so a key press cannot
        // answer a question that has barely appeared. While closing, the target is 0 and this test
        // lets the key through, but Answer then ignores it.
        if (!Input.KeyWentDown(Key.Escape) || overlay.Alpha <= overlayOpacity - BackKeyAlphaMargin) return;

        // The scene's dialog lies over all else; a variant may be covered.
        if (!IsSceneDialog && !ModalWindows.IsLatest(this)) return;
        if (ok.Object.Active)
            confirmHitted();
        else
            cancelHitted();
    }

    /// <summary>
    /// A dialog destroyed while open would otherwise stay listed and keep key actions disabled.
    /// </summary>
    protected override void OnDestroy() => ModalWindows.Closed(this);

    /// <summary>
    /// Sets targets only; the overlay itself is switched on by the next animateWindow step.
    /// </summary>
    protected void showConfirm()
    {
        isActive = true;
        overlayOpacity = 1;
        windowScale = Vector3.One;
        ModalWindows.Opened(this);
    }

    protected void hideConfirm()
    {
        overlayOpacity = 0;
        windowScale = new Vector3(HiddenScale);
    }

    protected void animateWindow(float speed)
    {
        if (overlayOpacity >= 1) overlay.Object.Active = true;
        overlay.Alpha = Scalar.Lerp(overlay.Alpha, overlayOpacity, speed);
        window.LocalScale = Vector3.Mix(window.LocalScale, windowScale, speed);
        // Steps smaller than 1 come ever closer to 0 without reaching it, so anything under
        // GoneAlpha counts as gone.
        if (overlay.Alpha < GoneAlpha && overlayOpacity == 0) FinishHiding();
    }

    private void showConfirm(Confirmation c)
    {
        header.SetTranslatedText(c.header);
        text.SetTranslatedText(c.text);
        confirmText.SetTranslatedText(c.confirmText);
        cancelText.SetTranslatedText(c.cancelText);
        okText.SetTranslatedText(c.confirmText);
        successAction = c.successCallback;
        cancelAction = c.cancelCallback;

        var isQuestion = c.cancelCallback is not null;
        cancel.Object.Active = isQuestion;
        cofirm.Object.Active = isQuestion;
        ok.Object.Active = !isQuestion;
        showConfirm();
    }

    private void Answer(Action? callback)
    {
        // Further clicks during the fade stop here, so a request is answered only once.
        if (!AwaitsAnswer) return;
        // Hiding comes before the callback, and isActive is still true: a question asked from
        // inside the callback is queued and appears after this one has faded.
        hideConfirm();
        callback?.Invoke();
    }

    private void FinishHiding()
    {
        overlay.Object.Active = false;
        isActive = false;
        // With another request waiting, the dialog stays listed as open, so key actions remain
        // silent between the two.
        if (que.TryDequeue(out var next))
            showConfirm(next);
        else
            ModalWindows.Closed(this);
    }
}
