/*
 * Builds the menu's camera and hands its positioner a table of framings, one for each MenuPose.
 * Build fills the table through Describe, which takes its numbers from Framing. The table can
 * change afterwards: PreviewFraming rewrites the Tricks entry while its board is active, and works
 * out its distance from FieldOfView.
 */
namespace Pilamo.Content;

/// <summary>The menu's camera. Every pose that shows the runner keeps him on the right, clear of the screens.</summary>
internal static class MenuCamera
{
    /// <summary>Degrees, from top to bottom.</summary>
    public const float FieldOfView = 36;

    /// <summary>From the home pose to where the camera sweeps in from.</summary>
    private static readonly Vector3 Arrival = new(-0.9f, 0.5f, -1.6f);

    public static MenuCameraPositioner Build(Transform stage)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = FieldOfView, Far = 200 });
        // GetValues returns the poses in order of value, so each lands at its own index, as
        // cameras[(int)MenuPose.Tricks] requires.
        var positioner = camera.Add(new MenuCameraPositioner { cameras = Array.ConvertAll(Enum.GetValues<MenuPose>(), pose => Describe(pose, stage)) });
        positioner.viewPosition();
        // Counted from the home eye at (-0.45, 1, -4.1), this gives (-1.35, 1.5, -5.7).
        camera.Transform.Position += Arrival;
        return positioner;
    }

    private static CameraTranform Describe(MenuPose pose, Transform stage)
    {
        var (eye, target) = Framing(pose);
        return new CameraTranform { id = (int)pose, name = pose.ToString(), position = eye, lookAt = stage, lookAtOffset = target };
    }

    /// <summary>
    /// Build asks for each pose, so one without an arm here throws as soon as the menu is built.
    /// </summary>
    private static (Vector3 Eye, Vector3 Target) Framing(MenuPose pose) => pose switch
    {
        MenuPose.Home => (new(-0.45f, 1, -4.1f), new(-0.56f, 0.86f, 0)),
        MenuPose.Towers => (TowerRow.Place + new Vector3(0, 9, -36), TowerRow.Place + new Vector3(0, 2.8f, 0)),
        MenuPose.Tricks => (new(-1.6f, 1.9f, -8.5f), new(-1.8f, 1.1f, 0)),
        MenuPose.Head => (new(-0.65f, 1.66f, -2.25f), new(-0.4f, 1.5f, 0.1f)),
        MenuPose.Top => (new(-0.7f, 1.35f, -2.5f), new(-0.52f, 1.2f, 0.1f)),
        MenuPose.Legs => (new(-0.8f, 0.95f, -2.6f), new(-0.52f, 0.62f, 0.1f)),
        MenuPose.Shoes => (new(-0.8f, 0.7f, -1.6f), new(-0.34f, 0.22f, 0.1f)),
        MenuPose.Store => (new(-1.3f, 1.1f, -4.2f), new(-1.25f, 0.88f, 0)),
        _ => throw new ArgumentOutOfRangeException(nameof(pose)),
    };
}
