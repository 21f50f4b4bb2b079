namespace Pilamo;

/// <summary>Switches the button on its object off for a while after a press, along with every other of the same id.</summary>
public sealed class ButtonTimeLimit : Component
{
    private const float Never = -1;

    /// <summary>The real time of each id's last press.</summary>
    private static readonly Dictionary<string, float> invokeTimes = [];

    public string buttonId = "btn";

    /// <summary>Real seconds.</summary>
    public float TimeDelay;
    public float lastInvoke = Never;
    public bool interactible;

    private Button button = null!;

    protected override void OnCreate()
    {
        button = Require<Button>();
        button.Clicked.Add(OnPressed);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void OnPressed()
    {
        invokeTimes[buttonId] = Time.Real;
        Refresh();
    }

    private void Refresh()
    {
        lastInvoke = invokeTimes.GetValueOrDefault(buttonId, Never);
        interactible = lastInvoke < 0 || lastInvoke + TimeDelay < Time.Real;
        if (button.Interactable != interactible) button.Interactable = interactible;
    }
}
