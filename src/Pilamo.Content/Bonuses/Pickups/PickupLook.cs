namespace Pilamo.Content;

/// <summary>Keeps a pickup turned to the camera and its halo alive, and lets one part of it bob and sway.</summary>
internal sealed class PickupLook : Component
{
    private const float Bob = 0.06f;
    private const float BobRate = 3;
    private const float SwayDegrees = 28;
    private const float SwayRate = 2;

    private static readonly ShaderProperty Seconds = "_Seconds";

    public Transform Floating = null!;
    public Material Halo = null!;

    protected override void OnLateUpdate()
    {
        var time = Time.SinceLevelLoad;
        var view = Transform.Position - Camera.Main!.Transform.Position;
        Transform.Rotation = Quaternion.Euler(0, float.RadiansToDegrees(MathF.Atan2(view.X, view.Z)), 0);
        Floating.LocalPosition = new Vector3(0, Bob * MathF.Sin(time * BobRate), 0);
        Floating.LocalRotation = Quaternion.Euler(0, SwayDegrees * MathF.Sin(time * SwayRate), 0);
        Halo.SetFloat(Seconds, time);
    }
}
