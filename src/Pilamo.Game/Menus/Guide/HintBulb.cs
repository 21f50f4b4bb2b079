using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Shows the next tip of the table. It fades as it is scrolled away, and by itself after a while.</summary>
public sealed class HintBulb : Component
{
    public const string hintKey = "hintNumber";

    private const float ShortestAutoHide = 0.01f;
    private const float GoneOpacity = 0.001f;
    private const float FadeSeconds = 1;

    public Label text = null!;
    public CanvasGroup opacityGroup = null!;

    /// <summary>The height at which it is invisible, as a share of the screen's.</summary>
    public float startAlphaPosition = 0.5f;

    /// <summary>The height at which it is opaque.</summary>
    public float endAlphaPosition;
    public float autoHideAfter = 8;
    public float noHideEarlierThen = 3;
    public int hintNumber;
    public Hint? currentHint;

    protected override void OnStart()
    {
        var hints = JSONBaseManager.getDatabase<Hint>().ToArray();
        if (hints.Length == 0)
        {
            Hide();
            return;
        }

        hintNumber = Math.Max(0, Preferences.GetInt(hintKey)) % hints.Length;
        currentHint = hints[hintNumber];
        text.SetTranslatedText(currentHint.text);
        Preferences.SetInt(hintKey, hintNumber + 1);
        if (autoHideAfter > ShortestAutoHide) CallLater(AutoHide, autoHideAfter);
    }

    protected override void OnUpdate()
    {
        var height = ((RectTransform)Transform).AnchoredPosition.Y / Screen.Height;
        opacityGroup.Alpha = Scalar.InverseLerp(startAlphaPosition, endAlphaPosition, height);
        if (opacityGroup.Alpha < GoneOpacity && Time.SinceLevelLoad > noHideEarlierThen) Hide();
    }

    private void AutoHide()
    {
        if (!Object.Active) return;
        Enabled = false;
        ValAnimator.GetDefault().addAnimation(opacityGroup.Transform, new GroupOpacity(0), FadeSeconds, Hide, 1, AnimatorCurve.EaseOut);
    }

    private void Hide() => Object.Active = false;
}
