namespace Pilamo;

/// <summary>One branch of the gesture widget's tree: a digit that a stroke can enter.</summary>
public partial class GesturatorLeaf : Component
{
    private const float DefaultLeafsScale = 2;

    /// <summary>The digit as it lies on the screen, which is what it means to a runner facing right.</summary>
    public int _number = 1;

    /// <summary>When set, the children are copied from it.</summary>
    public SceneObject? childrenTemplate;

    public GesturatorLeaf[] leafs = [];

    /// <summary>The record last found allowed for this leaf's code.</summary>
    public Gesture? gesture;

    /// <summary>Of the pointer, in degrees clockwise from up.</summary>
    public float angle;

    protected GesturatorRoot? _gesturator;

    private GesturatorLeaf? parent;

    public GesturatorRoot gesturator
    {
        get => _gesturator ??= Scenes.Find<GesturatorRoot>()!;
        set => _gesturator = value;
    }

    /// <summary>The digit for the way the runner faces.</summary>
    public int number
    {
        get
        {
            if (gesturator.direction != (int)MotionControl.Direction.Left) return _number;
            return getLevel() == 0 ? GestureCode.MirrorDirection(_number) : GestureCode.MirrorBend(_number);
        }
    }

    public virtual int getGesture() => (parent?.getGesture() ?? 0) * 10 + number;

    public virtual int getLevel() => (parent?.getLevel() ?? -1) + 1;

    public virtual bool isAllowed()
    {
        if (gesturator is null) return false;

        var code = getGesture();
        if (gesture?.gesture == code) return gesture.isAllowed;

        foreach (var record in GesturatorRoot.gestures)
        {
            if (record.gesture != code || !record.isAllowed) continue;
            gesture = record;
            return true;
        }

        return false;
    }

    public void setParent(GesturatorLeaf gl)
    {
        parent = gl;
        gesturator = gl.gesturator;
        foreach (var leaf in leafs) leaf.setParent(this);
    }

    public void countChildByMouse() => angle = AngleOf(gesturator.getMousePosition() - Centre);

    /// <summary>Degrees clockwise from up, 0 to 360.</summary>
    protected static float AngleOf(Vector2 offset) => Scalar.Repeat(MathF.Atan2(offset.X, offset.Y) * Scalar.RadiansToDegrees, 360);

    protected override void OnCreate()
    {
        hoverImage ??= Transform.Children[0].Require<Graphic>();
        normalImage ??= image;
        if (gesturator is { } recogniser)
        {
            Paint(recogniser.defaultColor);
            if (recogniser.gAnimator is not null) Transform.LocalScale = Vector3.Zero;
        }

        if (childrenTemplate is not null) GrowChildren(childrenTemplate);
    }

    private void GrowChildren(SceneObject template)
    {
        var container = template.Copy(Transform);
        container.Name = $"{Name} subleafs";
        container.Transform.SiblingIndex = 0;
        container.Transform.LocalRotation = Quaternion.Identity;
        container.Transform.LocalScale = new Vector3(gesturator?.leafsScale ?? DefaultLeafsScale);
        container.Transform.LocalPosition = Vector3.Zero;
        leafs = [.. container.GetAllInChildren<GesturatorLeaf>()];
    }
}
