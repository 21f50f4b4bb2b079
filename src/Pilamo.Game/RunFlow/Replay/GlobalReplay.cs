namespace Pilamo;

/// <summary>Records a run and plays it back. The recorders of its tracks follow its state and stamp its clock.</summary>
public sealed class GlobalReplay : Singleton<GlobalReplay>
{
    /// <summary>
    /// Seconds that a recording may begin with while the run waits for the player's first stroke, as the first run's intro
    /// does: once it has waited longer, the recording starts again, so that a replay opens shortly before the run.
    /// </summary>
    public const float LongestWaitShown = 2;

    /// <summary>The level time at which the recording started.</summary>
    public static float startTime;

    /// <summary>Seconds of level time since the recording started.</summary>
    public static float time;

    /// <summary>Plays <see cref="actualRecord"/> as soon as this starts.</summary>
    public bool autoStart;

    // These belong to a tower, which this outlives.
    public MotionControl? recordMc;
    public MotionControl? replayMc;
    public Animator? replayAnimator;
    public GestureReplay? gestureReplay;
    public CameraChanger? cameraChanger;
    public TerrainModeChanger? terrainModeChanger;
    public AudioSource? soundToReset;

    public State state;

    /// <summary>The record being made, or the last one made.</summary>
    public RecordData? actualRecord;

    public RecordData? actualPlay;
    public float replayTime;

    /// <summary>What the recorder is doing.</summary>
    public enum State
    {
        Disabled = 0,
        Recording = 1,
        Replaying = 2,
    }

    public bool IsReplaying => state == State.Replaying;

    private bool IsRecording => state == State.Recording && recordMc.IsAlive();

    public void StartRecord()
    {
        recordMc = Level.Instance.Mc;
        GesturatorRecorder.start();
        TerrainRecorder.startRecord();
        actualRecord = new RecordData
        {
            initTerrain = Level.Instance.terrain.getTerrainState(),
            initMotionControl = recordMc.data,
            initPlayerTransform = TransformData.store(recordMc.Transform),
            initAnimhash = recordMc.animator.Current.Hash,
            initAnimTime = recordMc.animator.Current.NormalisedTime,
            initMaxFloor = LevelStats.Instance.maxfloor,
        };

        startTime = Time.SinceLevelLoad;
        time = 0;
        Enabled = true;
        state = State.Recording;
    }

    /// <summary>Closes the record at this moment. The recorders go on, so a later call lengthens it.</summary>
    public void StopRecord()
    {
        if (!IsRecording || actualRecord is null) return;
        actualRecord.terrain = [.. TerrainRecorder.record];
        actualRecord.gesturator = GesturatorRecorder.get();
        actualRecord.duration = Time.SinceLevelLoad - startTime;
    }

    /// <summary>Closes the record for good, so that nothing after this moment lengthens it.</summary>
    public void FinishRecord()
    {
        StopRecord();
        if (state == State.Recording) state = State.Disabled;
    }

    /// <summary>Ends a replay before its time: its timelines stop where they are.</summary>
    public void StopReplay()
    {
        if (!IsReplaying) return;
        state = State.Disabled;
        gestureReplay.OrNull()?.Enabled = false;
        cameraChanger.OrNull()?.Enabled = false;
        terrainModeChanger.OrNull()?.Enabled = false;
    }

    public RecordData? getLastRecord()
    {
        StopRecord();
        return actualRecord;
    }

    /// <summary>Plays the last record back. Without one, nothing happens.</summary>
    public void Replay()
    {
        if (getLastRecord() is { } record) Replay(record);
    }

    public void Replay(RecordData rec)
    {
        if (!replayMc.IsAlive())
        {
            Log.Warning("<b>Replay:</b> Set motion control to replay!");
            return;
        }

        StopRecord();
        TutorialManager.instance.OrNull()?.Enabled = false;
        RestoreTerrain(rec);
        RestoreRunner(replayMc, rec);
        RestoreLook(rec);
        StartTimelines(rec);

        actualPlay = rec;
        state = State.Replaying;
        Enabled = true;
        soundToReset.OrNull()?.Position = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (autoStart) Replay();
    }

    protected override void OnUpdate()
    {
        if (IsRecording)
        {
            time = Time.SinceLevelLoad - startTime;
            if (time > LongestWaitShown && IsWaitingForTheFirstStroke) StartRecord();
        }
        else if (state == State.Replaying && actualPlay is not null)
        {
            replayTime += Time.Delta;
            if (replayTime > actualPlay.duration) state = State.Disabled;
        }
        else
        {
            // A recording ends with its tower: the next one has another clock and other pieces.
            state = State.Disabled;
            Enabled = false;
        }
    }

    private static bool IsWaitingForTheFirstStroke =>
        GesturatorRecorder.recorder.Count == 0 && TutorialManager.instance.IsAlive() && TutorialManager.instance.WaitsForStroke;

    private static void RestoreTerrain(RecordData rec)
    {
        var terrain = Level.Instance.terrain;
        if (rec.initTerrain is { } start)
            terrain.restoreTerrainState(start);
        else
            terrain.resetTerrain();

        terrain.setStrategy(new PlaybackStrategy { record = [.. rec.terrain] });
        terrain.setGenerator(true);
    }

    private void RestoreRunner(MotionControl runner, RecordData rec)
    {
        rec.initPlayerTransform.restore(runner.Transform);
        runner.data = rec.initMotionControl;

        // Enabling him turns his body the way that his data say.
        runner.Enabled = false;
        runner.Enabled = true;
        runner.PlaceAt(rec.initPlayerTransform.position);

        replayAnimator = runner.animator;
        replayAnimator.Play(rec.initAnimhash, rec.initAnimTime);
    }

    /// <summary>The tower's look and pace follow the highest floor, which climbs again with the replayed runner.</summary>
    private static void RestoreLook(RecordData rec)
    {
        LevelStats.Instance.maxfloor = rec.initMaxFloor;
        SceneSet.Existing?.ShowLookAtOnce();
    }

    private void StartTimelines(RecordData rec)
    {
        replayTime = 0;
        gestureReplay.OrNull()?.StartReplay(rec.gesturator);
        cameraChanger.OrNull()?.StartReplay(rec.cameras);
        terrainModeChanger.OrNull()?.StartReplay(rec.terrainMode);
    }
}
