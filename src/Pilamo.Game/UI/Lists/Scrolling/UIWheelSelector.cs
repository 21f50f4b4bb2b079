/*
 * Scroll events and frame updates share the work here. Each scroll event makes updateWheel turn
 * the centre, recolour the icons and enable the component. OnUpdate then polls until the scroll
 * rests near its snap target, reports the index if it has changed, and disables the component
 * until the next scroll event. ForceUpdate calls OnUpdate directly, so it reports even while the
 * component is disabled, mid-drag or with the index unchanged.
 */
namespace Pilamo;

/// <summary>Turns a ring of icons with a paged scroll view and reports the chosen one. Index 0 is the scroll's right end.</summary>
public sealed class UIWheelSelector : Component, IDragHandler
{
    /// <summary>Icons further than this from the chosen one take the gradient's first colour.</summary>
    private const int LitNeighbours = 3;

    public ScrollView? moveSource;
    public Transform rotationCenter = null!;

    /// <summary>Degrees over the whole scroll.</summary>
    public float rotationRange;

    public float rotationOffset;
    public Gradient color = new((0, Color.White));
    public Graphic[] icons = [];
    public OnWheelChange OnChange = new();

    private ScrollRectSnapHelper? helper;
    private bool forceUpdate;
    private int lastInvokedPos;
    private bool moving;

    public void ForceUpdate()
    {
        forceUpdate = true;
        OnUpdate();
    }

    public void validatePosition(int position) => helper?.setScreen(helper.NumberOfScreens - 1 - position);

    public void end() => Log.Info("ending");

    public void OnBeginDrag(PointerEvent pointer) => moving = true;

    public void OnEndDrag(PointerEvent pointer) => moving = false;

    protected override void OnStart()
    {
        helper = moveSource?.Get<ScrollRectSnapHelper>();
        if (helper is null) return;
        helper.ScrollRect.Scrolled.Add(updateWheel);
        updateWheel(helper.ScrollRect.Position);
        // lastInvokedPos starts at 0, so without this a wheel that starts on index 0 would never
        // report it.
        forceUpdate = true;
    }

    protected override void OnUpdate()
    {
        if (helper is null) return;
        var screens = helper.NumberOfScreens;
        var position = helper.ScrollRect.HorizontalPosition;
        // With 5 screens, position 1 gives 0, 0.75 gives 1 (1.25 cut down), and 0 gives 5, which
        // is clamped to 4.
        var index = Scalar.Clamp((int)((1 - position) * screens), 0, screens - 1);
        // Half a screen's share of the scroll is the tolerance: 0.1 with 5 screens.
        var settled = !moving && MathF.Abs(helper.desiredPos - position) < 0.5f / screens;
        if (!forceUpdate && (!settled || index == lastInvokedPos)) return;

        Log.Info($"invoking  {index}");
        OnChange.Invoke(index);
        lastInvokedPos = index;
        Enabled = false;
        forceUpdate = false;
    }

    private void updateWheel(Vector2 position)
    {
        rotationCenter.Euler = new Vector3(0, 0, position.X * rotationRange + rotationOffset);
        var chosen = (1 - position.X) * helper!.NumberOfScreens;
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = icons[i].Transform;
            icon.Rotation = Quaternion.Identity;
            var spoke = icon.Position - rotationCenter.Position;
            // 1 for an icon straight left of the centre, 0.5 above or below it, 0 straight right.
            var leftness = 1 - Vector3.Angle(Vector3.UnitX, new Vector3(-spoke.X, spoke.Y, 0)) / 180;
            icons[i].Color = color.Evaluate(MathF.Abs(i - chosen) <= LitNeighbours ? leftness : 0);
        }

        Enabled = true;
    }
}
