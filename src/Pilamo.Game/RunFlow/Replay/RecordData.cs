using Pilamo.Gesturator;

namespace Pilamo;

/// <summary>A recorded or authored run: how it began, and what happened when.</summary>
public sealed class RecordData : Asset
{
    public Record[] gesturator = [];
    public List<TerrainRecorder.Record> terrain = [];
    public CameraChange[] cameras = [];
    public TerrainModeChange[] terrainMode = [];

    /// <summary>Without one, the run begins on an empty tower.</summary>
    public TerrainState? initTerrain;

    public MotionControlData initMotionControl;
    public TransformData initPlayerTransform = TransformData.Zero;

    /// <summary>In seconds of level time.</summary>
    public float duration;

    public int initAnimhash;

    /// <summary>Normalised.</summary>
    public float initAnimTime;

    /// <summary>The highest floor when the record began, which picks the tower's look and pace.</summary>
    public int initMaxFloor;
}
