/*
 * The inherited timeline passes each due change to SetState, which needs the camera that
 * StartReplay fetches, so a replay must be started before a preset is set.
 */
namespace Pilamo;

/// <summary>Blends the run camera through a replay's presets.</summary>
public sealed class CameraChanger : AbstractReplayChanger<CameraChange>
{
    public static CameraChanger? instance;

    private CircleCamera circleCamera = null!;

    public override void StartReplay(CameraChange[] data)
    {
        base.StartReplay(data);
        circleCamera = CircleCamera.Instance;
    }

    public override void SetState(CameraChange data) => circleCamera.BlendCamera(data.cam, data.speed);

    protected override void OnCreate() => instance = this;
}
