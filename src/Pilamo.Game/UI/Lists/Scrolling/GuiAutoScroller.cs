namespace Pilamo;

/// <summary>Lets the content of the scroll view beside it drift upwards, like credits.</summary>
public sealed class GuiAutoScroller : Component
{
    private const float Acceleration = 10;

    /// <summary>Once passed, the view cannot be dragged back above this position.</summary>
    public float startOnly = 1;

    /// <summary>Canvas units a second.</summary>
    public int pps = 40;

    public bool reset;
    public bool setOnStart;
    public float resetValue = 1;
    public float resetMinValue = 1;

    private float minVal = 1;

    public void SetOnStart()
    {
        minVal = resetMinValue;
        Require<ScrollView>().VerticalPosition = resetValue;
        setOnStart = false;
    }

    protected override void OnStart() => minVal = resetValue;

    protected override void OnUpdate()
    {
        if (reset) minVal = resetValue;
        reset = false;
        if (setOnStart) SetOnStart();

        var sr = Require<ScrollView>();
        minVal = MathF.Min(minVal, sr.VerticalPosition);
        var highest = MathF.Max(minVal, startOnly);
        if (sr.VerticalPosition > highest) sr.VerticalPosition = highest;
        sr.Velocity = Vector2.Mix(sr.Velocity, new Vector2(0, pps), Acceleration * Time.Delta);
    }
}
