using Pilamo.ValueAnimator;

namespace Pilamo;

// Pays a finished combo, newest entry first. The points never depend on an entry having a label.
public sealed partial class GuiComboHandler
{
    private const string ComboSound = "combo";
    private const float FlightSeconds = 0.3f;
    private const float ArrivalScale = 0.6f;
    // A label or the total fades out as it arrives, and merges with what it flies into instead of lying over it.
    private const float ArrivalOpacity = 0;

    // So many of the newest lines show again while the rest are paid, all of them below the top edge however the list had
    // drifted.
    private const int RevealedLabels = 3;

    /// <summary>The total. It rests at the origin of its parent.</summary>
    public RectTransform objectToSend = null!;

    /// <summary>The run's score, to which points fly.</summary>
    public Transform scoreTarget = null!;

    /// <summary>The total counted up so far.</summary>
    private int score;
    private bool playingOut;

    public void comboEnd()
    {
        GrowList(0, effectSpeed * tm.lastComboCount);
        comboList = comboList == comboList1 ? comboList2 : comboList1;
        visuals.Clear();
        waiting.Clear();

        // A combo that began during the last one's play-out has had its panel closed.
        if (tm.lastComboCount > 1) ShowPanel(tm.lastComboCount);
        playingOut = true;
        CallRepeating(visualPoping, 0, effectSpeed);
    }

    /// <summary>Pays what is left of the finished combo at once.</summary>
    public void FinishPlayOut()
    {
        while (playingOut) visualPoping();
    }

    private void visualPoping()
    {
        if (!tm.lastCombo.TryPop(out var entry))
        {
            EndPlayOut();
        }
        else if (tm.lastComboCount == 1)
        {
            LevelStats.Instance.AddScore(entry.score);
            SendLabel(entry, scoreTarget, FlightSeconds);
        }
        else
        {
            score += entry.score * entry.number;
            scoreCounter.setNumber(score);
            SendLabel(entry, objectToSend, effectSpeed);
            RevealRemainingLabels();
        }
    }

    private void RevealRemainingLabels()
    {
        foreach (var (age, entry) in tm.lastCombo.Take(RevealedLabels).Index())
        {
            if (entry.visual is { } label) Fade(label.Transform, 1 - (float)age / RevealedLabels, effectSpeed);
        }
    }

    private void EndPlayOut()
    {
        playingOut = false;
        CancelCalls(visualPoping);
        if (tm.lastComboCount == 1)
        {
            HidePanel();
            return;
        }

        LevelStats.Instance.AddScore(score);
        score = 0;
        SoundEffectPlayer.Existing?.play(ComboSound);
        Fly(objectToSend, scoreTarget, FlightSeconds, sendEnd);
    }

    private void sendEnd()
    {
        HidePanel();
        objectToSend.AnchoredPosition = Vector2.Zero;
        objectToSend.LocalScale = Vector3.One;
        objectToSend.Require<CanvasGroup>().Alpha = 0;
    }

    private void SendLabel(TrickManager.ComboItem entry, Transform destination, float seconds)
    {
        if (entry.visual is not { } label) return;
        label.Transform.SetParent(comboList.Parent, keepWorld: true);
        Fly(label.Transform, destination, seconds, () => label.Object.Active = false);
    }

    private void Fly(Transform flyer, Transform destination, float seconds, Action arrived)
    {
        var flight = new MultiValue(new Position(destination.Position), new Scale(new Vector3(ArrivalScale)), new GroupOpacity(ArrivalOpacity));
        vAnimator.addAnimation(flyer, flight, seconds, arrived, 1, AnimatorCurve.EaseIn);
    }
}
