using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Lists the player's tricks while a combo runs, then plays them out and credits their points.</summary>
public sealed partial class GuiComboHandler : Singleton<GuiComboHandler, DestroyOnLoad>
{
    public const string IdleTotal = "Combo";

    /// <summary>Its default clip shows the panel of the counter and the total.</summary>
    public ClipPlayer anim = null!;
    public string animationHideName = "";
    public TextEffect comboCounter = null!;
    public TextEffect scoreCounter = null!;

    /// <summary>Seconds from one entry of the play-out to the next.</summary>
    public float effectSpeed = 0.15f;

    private readonly Queue<TrickManager.ComboItem> waiting = new();
    private ValAnimator vAnimator = null!;
    private GuiUpdatableText universalText = null!;
    private bool localActive;
    private bool showed;

    /// <summary>The player's trick manager, which enters itself here when it starts.</summary>
    public TrickManager tm { get; set; } = null!;

    /// <summary>Busy with a label. The run's messages are held back from then until the combo has been played out.</summary>
    public bool active
    {
        get => universalText.active;
        set
        {
            localActive = value;
            if (value)
                universalText.active = true;
            else if (waiting.TryDequeue(out var entry))
                addScore(entry);
        }
    }

    /// <param name="delay">Seconds of game time.</param>
    public void updateCount(int count, float delay, float animationSpeed) =>
        CallLater(() => comboCounter.setText(CounterText(count), animationSpeed), delay);

    public void addScore(TrickManager.ComboItem entry)
    {
        if (localActive)
            waiting.Enqueue(entry);
        else
            entry.visual = MakeLabel(entry);
    }

    protected override void OnStart()
    {
        base.OnStart();
        vAnimator = ValAnimator.GetById(GuiUpdatableTextAnimated.AnimatorId);
        universalText = GuiUpdatableText.getById(GuiUpdatableText.UniversalId);
        comboList = comboList1;
    }

    private static string CounterText(int count) => $"<b>{count}x";

    private void ShowPanel(int count)
    {
        if (showed) return;
        showed = true;
        PlayPanel(anim.Clip!.Name);
        objectToSend.Require<CanvasGroup>().Alpha = 1;

        // The counter lags behind the entries, and may still show the last combo's length.
        comboCounter.setText(CounterText(count));
        scoreCounter.setText(IdleTotal);
    }

    private void HidePanel()
    {
        if (showed) PlayPanel(animationHideName);
        showed = false;
        active = false;
        universalText.hideText(false);
    }

    private void PlayPanel(string clipName)
    {
        anim.Rewind();
        anim.Play(clipName);
    }

    private void Fade(Transform target, float opacity, float seconds) => vAnimator.addAnimation(target, new GroupOpacity(opacity), seconds);
}
