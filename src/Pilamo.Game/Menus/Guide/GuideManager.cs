using Pilamo.Persist;

namespace Pilamo.Guide;

/// <summary>Leads the player through the menu a step at a time. The position is saved, and it is enabled only while a step waits to be shown.</summary>
public sealed class GuideManager : Component
{
    public static readonly List<GuideManager> instances = [];

    private const int NotRead = -1;
    private const int Next = -1;

    public string guidePrefix = "guide_";
    public GuideStep[] steps = [];
    public State state;
    public GuideStep? actual;

    private int step = NotRead;

    /// <summary>Steps are shown only in the first of these.</summary>
    public enum State
    {
        WaitFor,
        Showed,
        End,
    }

    public int Step
    {
        get => step == NotRead ? step = ResumePosition() : step;
        set
        {
            step = value;
            PersistData.Instance.Set(StepKey, value);
        }
    }

    private string StepKey => guidePrefix + "step";

    private int StoredStep => Math.Max(0, PersistData.Instance.Get<int>(StepKey));

    public void PerformActual() => PerformActual(Next);

    public void PerformActual(int toStep)
    {
        state = State.WaitFor;
        if (actual is not { } performed) return;
        actual = null;
        performed.Perform();
        Step = toStep == Next ? Step + 1 : toStep;
        Enabled = true;
    }

    public void PerfowmActualBackward()
    {
        if (Step > 0) PerformActual(Step - 1);
    }

    /// <summary>Does nothing unless that is the current step.</summary>
    public void PerformStep(string name)
    {
        if (actual?.name == name) PerformActual();
    }

    public void ResetGuide() => Step = 0;

    protected override void OnCreate()
    {
        instances.Add(this);
        step = Step;
        PersistData.Instance.Subscribe(OnStoredStepChanged, StepKey);
    }

    protected override void OnDestroy()
    {
        instances.Remove(this);
        PersistData.Unsubscribe(StepKey, OnStoredStepChanged);
    }

    protected override void OnUpdate()
    {
        if (Step < steps.Length)
        {
            actual = steps[Step];
            if (state != State.WaitFor || actual.waitFor?.Result() == false) return;
            actual.Show();
        }

        Enabled = false;
    }

    private int ResumePosition()
    {
        var position = StoredStep;
        while (position > 0 && position < steps.Length && !steps[position].canStartFrom) position--;
        return position;
    }

    /// <summary>Ends a guide that was finished on another device.</summary>
    private void OnStoredStepChanged(Source source)
    {
        if (source != Source.Server || StoredStep < steps.Length || actual is not { } current) return;
        actual = null;
        current.onEnd.Invoke();
        Step = steps.Length;
    }
}
