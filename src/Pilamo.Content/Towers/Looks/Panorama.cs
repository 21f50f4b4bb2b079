namespace Pilamo.Content;

/// <summary>Moves the distant scenery with the camera and changes it with the looks. It also turns the sunlight with the camera.</summary>
internal sealed class Panorama(Look[] looks, MeshRenderer[][] scenery, Transform sunlight) : Component
{
    /// <summary>The height at which the scenery has sunk half as far as it ever will.</summary>
    private const float HalfSunkAt = 45;
    private const float SunElevation = 52;

    /// <summary>Degrees by which the light comes from beside the camera.</summary>
    private const float SunAside = 28;

    private static readonly ShaderProperty Turn = "_Turn";
    private static readonly ShaderProperty Climb = "_Climb";
    private static readonly ShaderProperty Presence = "_Presence";
    private static readonly ShaderProperty SkyGlow = "_SkyGlow";
    private static readonly ShaderProperty Halo = "_Halo";
    private static readonly ShaderProperty OrbPlace = "_Orb";

    private float turn;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera) Follow(camera.Transform);
        var progression = SceneSet.Instance;
        var blend = Scalar.SmoothStep(0, 1, progression.lerpSc);
        ShowAir(looks[progression.actualSc], looks[progression.targetSc], blend);
        for (var i = 0; i < scenery.Length; i++)
            Show(scenery[i], (i == progression.actualSc ? 1 - blend : 0) + (i == progression.targetSc ? blend : 0));
    }

    private static void Show(MeshRenderer[] renderers, float presence)
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = presence > 0;
            renderer.SharedMaterial?.SetFloat(Presence, presence);
        }
    }

    private static void ShowAir(Look from, Look to, float blend)
    {
        Shader.Globals.SetColor(SkyGlow, Color.Lerp(from.Glow, to.Glow, blend));

        // One halo dies down before the next lights up elsewhere.
        var orb = blend < 0.5f ? from.Orb : to.Orb;
        Shader.Globals.SetColor(Halo, orb.Halo.WithAlpha(orb.Halo.A * Math.Abs(2 * blend - 1)));
        Shader.Globals.SetVector(OrbPlace, new Vector4(orb.X, orb.Y, orb.Radius, 0));
    }

    private void Follow(Transform eye)
    {
        var heading = MathF.Atan2(eye.Forward.X, eye.Forward.Z) * Scalar.RadiansToDegrees;
        turn += Scalar.DeltaAngle(turn, heading);
        var height = Math.Max(0, eye.Position.Y);
        Shader.Globals.SetFloat(Turn, turn);
        Shader.Globals.SetFloat(Climb, height / (height + HalfSunkAt));
        sunlight.Euler = new Vector3(SunElevation, heading + SunAside, 0);
    }
}
