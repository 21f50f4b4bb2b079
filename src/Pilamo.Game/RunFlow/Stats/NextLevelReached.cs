namespace Pilamo;

/// <summary>The marker that climbs a row and plays its clip for each completed floor, one at a time.</summary>
public sealed class NextLevelReached : Component
{
    private const float RetryMargin = 0.01f;

    /// <summary>Seconds of game time.</summary>
    public float minTimeBetween = 1;

    /// <summary>Rows.</summary>
    public float offset = 1;
    public Transform root = null!;
    public string sound = "";

    private readonly Queue<TerrainFloorCompleted> waiting = [];
    private float lastInvoked;
    private int heightCounter;

    protected override void OnStart()
    {
        Transform.SetParent(root, keepWorld: true);
        LevelOperations.Instance.subscribe<TerrainFloorCompleted>(OnFloorCompleted);
    }

    private void OnFloorCompleted(TerrainFloorCompleted completed)
    {
        var tooEarlyBy = minTimeBetween - (Time.SinceLevelLoad - lastInvoked);
        if (tooEarlyBy > 0)
        {
            waiting.Enqueue(completed);
            CallLater(TakeWaiting, tooEarlyBy + RetryMargin);
        }
        else
        {
            Celebrate(completed.floor);
        }
    }

    private void TakeWaiting()
    {
        if (waiting.TryDequeue(out var completed)) OnFloorCompleted(completed);
    }

    private void Celebrate(int floor)
    {
        // One piece can close several rings, which are announced as one.
        heightCounter = Math.Max(heightCounter, floor - 1);
        Transform.LocalPosition = Transform.LocalPosition with { Y = (heightCounter + offset) * Level.Instance.levelSettings.blockHeight };
        var animation = Require<ClipPlayer>();
        animation.Rewind();
        if (sound != "") SoundEffectPlayer.Instance.play(sound);
        animation.Play();
        lastInvoked = Time.SinceLevelLoad;
        heightCounter++;
    }
}
