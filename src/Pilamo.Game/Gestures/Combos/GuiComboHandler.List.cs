using Pilamo.ValueAnimator;

namespace Pilamo;

// Labels hang from the top of a list, which grows upwards so that the newest always enters at the same place.
public sealed partial class GuiComboHandler
{
    private const float ListFadeSeconds = 0.3f;
    private const int FadingLabels = 3;
    private const float FadePerLabel = 0.33f;
    private const float FollowerSpeed = 2;
    private const float OvertakenSpeed = 3;

    /// <summary>The lists take turns, so that a combo can begin while the last one is played out.</summary>
    public RectTransform comboList1 = null!;
    public RectTransform comboList2 = null!;
    public TrickLabelManager labels = null!;
    public float lineHeight;

    private readonly Stack<Transform> visuals = new();
    private RectTransform comboList = null!;
    private ClipState? lastState;

    private float RiseSeconds => 3 * effectSpeed;

    private TrickLabel MakeLabel(TrickManager.ComboItem entry)
    {
        if (visuals.Count == 0)
            OpenList();
        else
            ShowPanel(visuals.Count);

        MakeRoom();

        var label = labels.get();
        var line = (RectTransform)label.Transform;
        line.SetParent(comboList, keepWorld: false);
        line.AnchoredPosition = new Vector2(0, -visuals.Count * lineHeight);
        visuals.Push(line);

        lastState?.Speed = OvertakenSpeed;
        lastState = label.Present(entry);
        lastState.Speed = entry.number > 1 ? FollowerSpeed : 1;
        return label;
    }

    private void OpenList()
    {
        comboList.OffsetMax = Vector2.One;
        Fade(comboList, 1, ListFadeSeconds);
    }

    private void MakeRoom()
    {
        var lines = visuals.Count + 1;
        if (comboList.OffsetMax.Y < lineHeight * lines) GrowList(lines, RiseSeconds);
        CallLater(comboScroll, RiseSeconds);

        foreach (var (age, label) in visuals.Take(FadingLabels).Index())
            Fade(label, FadePerLabel * (FadingLabels - 1 - age), RiseSeconds);
    }

    // The list drifts up by two lines, and by one once the newest three fill the room under the top edge, so that none of
    // them leaves it.
    private void comboScroll() => GrowList(tm.combo.Count + (tm.combo.Count < FadingLabels ? 2 : 1), 2 * tm.comboMaxTime);

    private void GrowList(int lines, float seconds) =>
        vAnimator.addAnimation(comboList, new Offset(Vector2.Zero, new Vector2(0, lineHeight * lines)), seconds);
}
