namespace Pilamo;

/// <summary>A change of camera preset during a replay.</summary>
public sealed class CameraChange : IChanges
{
    public CameraSetup cam = null!;
    public float time;

    /// <summary>Seconds that the blend takes.</summary>
    public float speed;

    public float Time => time;
}
