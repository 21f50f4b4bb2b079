using Orvane.Desktop;
using SkiaSharp;

namespace Pilamo.Pilot;

/// <summary>Photographs the runner from where the game's camera stands, through a longer lens, so that no pixel is enlarged.</summary>
internal static class CloseUp
{
    /// <summary>Cubes from the picture's lower edge to its upper.</summary>
    private const float Span = 3.8f;

    public static SKBitmap Take(DesktopWindow window, World world, MotionControl runner)
    {
        var camera = Camera.Main ?? throw new PilotException("there is no camera");
        var (rotation, fieldOfView) = (camera.Transform.LocalRotation, camera.FieldOfView);

        // Low enough to show the cubes under his feet. The hips also follow a ragdoll.
        var subject = runner.animator.GetBone(HumanBone.Hips).Position - 0.15f * Vector3.UnitY;
        camera.Transform.LookAt(subject);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(Span / 2, Vector3.Distance(subject, camera.Transform.Position)));
        window.DrawScene(world);
        (camera.Transform.LocalRotation, camera.FieldOfView) = (rotation, fieldOfView);
        return window.Capture();
    }
}
