namespace Pilamo;

/// <summary>One framing of the run camera.</summary>
public sealed class CameraSetup
{
    /// <summary>From the tower's axis.</summary>
    public float distance;

    /// <summary>Above the floor that the camera follows.</summary>
    public float height;

    /// <summary>How far beside the axis the camera aims; positive is behind the runner.</summary>
    public float horizontal;

    /// <summary>How far above its own height the camera aims, at the axis.</summary>
    public float angle;

    /// <summary>How far the camera leads the runner round the tower, in degrees on a tower of 30 columns.</summary>
    public float cameraOfsset;

    /// <summary>Only stored: the view follows <see cref="focalLength"/>.</summary>
    public float fov;

    /// <summary>In millimetres, for a frame 24 mm tall.</summary>
    public float focalLength;
}
