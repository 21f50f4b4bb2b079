namespace Orvane.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    Everything,
    DepthOnly,
}

/// <summary>How far away a transparent thing counts as being.</summary>
public enum TransparencySortMode
{
    /// <summary>The same as <see cref="Perspective"/>.</summary>
    Default,

    /// <summary>By distance from the camera.</summary>
    Perspective,

    /// <summary>By distance along the view.</summary>
    Orthographic,

    /// <summary>By distance along <see cref="Camera.SortAxis"/>.</summary>
    CustomAxis,
}

/// <summary>A perspective view along its object's forward axis. Screen and viewport points start at the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that is <see cref="IsMain"/> and draws to the screen.</summary>
    public static Camera? Main => World.Current.Graphics.Cameras.Find(static camera => camera.IsMain && camera.Target is null);

    public bool IsMain { get; set; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras of greater depth draw later.</summary>
    public int Depth { get; set; }

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A material that the finished picture passes through as its main texture.</summary>
    public Material? ImageEffect { get; set; }

    public TransparencySortMode TransparencySortMode { get; set; }

    public Vector3 SortAxis { get; set; } = Vector3.UnitZ;

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size.ToVector();

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World to view space, in which z grows away from the camera.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>View to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection => new()
    {
        M11 = 1 / HalfView.X,
        M22 = 1 / HalfView.Y,
        M33 = (Far + Near) / (Far - Near),
        M34 = 1,
        M43 = -2 * Far * Near / (Far - Near),
    };

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    private Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y from 0 to 1 across the view; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var across = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() / (HalfView * seen.Z);
        return new Vector3((across + Vector2.One) / 2, seen.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfView;
        return Transform.Position + Vector3.Transform(new Vector3(across, 1) * point.Z, Transform.Rotation);
    }

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var start = ViewportToWorld(new Vector3(point, Near));
        var ahead = ViewportToWorld(new Vector3(point, Far));
        return new Ray(start, ahead - start);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    protected override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);
}
