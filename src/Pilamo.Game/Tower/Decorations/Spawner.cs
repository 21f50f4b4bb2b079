namespace Pilamo;

/// <summary>Makes an object pop up at a random place now and then.</summary>
public sealed class Spawner : ScenePart
{
    private const float ShortestStay = 0.001f;

    /// <summary>Seconds that a hide waits for the objects to go by themselves.</summary>
    private const float LongestEnding = 10;

    /// <summary>In the space of the objects' parent.</summary>
    public Bounds spawnArea;
    public Transform[] objects = [];

    /// <summary>Seconds between two spawns.</summary>
    public float rate = 5;

    /// <summary>Seconds that the object stays; 0 keeps it.</summary>
    public float hideAfter = 5;

    /// <summary>Which of the objects is shown.</summary>
    public int counter;
    public SceneEvent onSpawned = new();

    private bool ending;
    private float lastSpawn;

    public override void show()
    {
        Object.Active = true;
        ending = false;
    }

    public override void hide()
    {
        ending = true;
        Invoker.InvokeDelayed(CleanUp, LongestEnding, TimeType.GameTime);
    }

    protected override void OnUpdate()
    {
        if (ending)
        {
            if (!Array.Exists(objects, static shown => shown.Object.Active)) CleanUp();
        }
        else if (Time.SinceLevelLoad > lastSpawn + rate)
        {
            Spawn(objects[counter]);
        }
    }

    private void Spawn(Transform shown)
    {
        shown.LocalPosition = Chance.Range(spawnArea.Min, spawnArea.Max);
        shown.Object.Active = true;
        onSpawned.Invoke();
        if (hideAfter > ShortestStay) Invoker.InvokeDelayed(() => shown.Object.Active = false, hideAfter, TimeType.GameTime);
        lastSpawn = Time.SinceLevelLoad;
    }

    private void CleanUp()
    {
        if (!Object.Active) return;
        foreach (var shown in objects) shown.Object.Active = false;
        ending = false;
        Object.Active = false;
    }
}
