namespace Pilamo;

/// <summary>The run camera's presets, and the framing at the current place between them.</summary>
public sealed class CameraSetupBlender
{
    private const double HalfFrameHeight = 12;

    /// <summary>The floor that the camera starts at.</summary>
    public float initHeight = 10;
    public CameraSetup[] camera = [];

    /// <summary>From 0, the first preset, to 1, the last.</summary>
    public float blend;

    /// <summary>The preset that alone gives the framing; -1 during a blend.</summary>
    public int exactCamera;
    public float blendDuration = 1;
    public float targetBlend;

    /// <summary>The share of the lead that the terrain ahead allows.</summary>
    public float offsetAmount = 1;

    public float distance => Blended(static preset => preset.distance);

    public float height => Blended(static preset => preset.height);

    public float horizontal => Blended(static preset => preset.horizontal);

    public float angle => Blended(static preset => preset.angle);

    public float cameraOfsset => Blended(static preset => preset.cameraOfsset) * (ScalesOffset ? offsetAmount : 1);

    /// <summary>Vertical, in degrees.</summary>
    public float fov => (float)double.RadiansToDegrees(2 * Math.Atan(HalfFrameHeight / Blended(static preset => preset.focalLength)));

    internal bool ScalesOffset { get; set; } = true;

    private float Blended(Func<CameraSetup, float> valueOf)
    {
        if (exactCamera >= 0) return valueOf(camera[exactCamera]);

        var last = camera.Length - 1;
        var place = last * Scalar.Clamp01(blend);
        var before = Scalar.FloorToInt(place);
        return before == last ? valueOf(camera[last]) : Scalar.Lerp(valueOf(camera[before]), valueOf(camera[before + 1]), place - before);
    }
}
