namespace Pilamo.Content;

/// <summary>The run camera and its framings.</summary>
internal static class CameraBuilder
{
    /// <summary>After whatever moves the runner late in the frame; the shake goes on top.</summary>
    internal const int CameraOrder = 100;
    private const float ShakeReach = 0.09f;

    /// <summary>The runner fills a fifth of the view's height, with six rows above his floor and the tower's whole width in sight.</summary>
    private static CameraSetup Running => new()
    {
        distance = 16.5f,
        height = 4,
        angle = -3,
        horizontal = 0.3f,
        cameraOfsset = 20,
        focalLength = 35,
    };

    /// <summary>Near and low. A near miss leans a part of the way towards it.</summary>
    private static CameraSetup CloseUp => new()
    {
        distance = 11.5f,
        height = 1.8f,
        angle = -1.1f,
        horizontal = 0.8f,
        cameraOfsset = 12,
        focalLength = 38,
    };

    /// <summary>Nearer than a run, with the rows above him still in sight, whence a piece comes.</summary>
    private static CameraSetup Fallen => new()
    {
        distance = 13,
        height = 2.8f,
        angle = -1.6f,
        horizontal = 0.5f,
        cameraOfsset = 12,
        focalLength = 36,
    };

    /// <summary>The camera counts added floors, so its heights start from the ground, which sinks by as many.</summary>
    public static Camera Build(Level level, Transform ground)
    {
        var rig = level.cam = new SceneObject("Camera");
        var start = Running;
        rig.Transform.Position = new Vector3(start.distance, start.height, 0);
        rig.Transform.LookAt(new Vector3(0, start.height + start.angle, 0));

        var camera = rig.Add(new Camera { Near = 1 });
        var follower = rig.Add(new CircleCamera
        {
            Order = CameraOrder,
            setup = new CameraSetupBlender { initHeight = 0, camera = [start, CloseUp] },
            smoothSpeed = 4.5f,
            zeroChanger = ground,
        });
        rig.Add(new DeathView { Camera = follower, Fallen = Fallen, Running = Running });
        rig.Add(new Shaker
        {
            Order = CameraOrder + 1,
            minMove = new Vector3(-ShakeReach, -ShakeReach, 0),
            maxMove = new Vector3(ShakeReach, ShakeReach, 0),
            duration = 0.25f,
        });
        return camera;
    }
}
