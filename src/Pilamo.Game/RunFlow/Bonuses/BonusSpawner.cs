using Pilamo.OrvaneLogger;

namespace Pilamo.Bonusator;

/// <summary>Decides when a pickup is placed on the tower and which bonus it carries.</summary>
public sealed partial class BonusSpawner : Singleton<BonusSpawner, DestroyOnLoad>
{
    private const float RetrySeconds = 0.5f;

    public float timeToNextSpawn;

    /// <summary>The level time of the last attempt.</summary>
    public float lastSpawn;

    /// <summary>The most pickups on the tower at once.</summary>
    public int spawnedLimit = 2;
    public BonusManager? manager;
    public TutorialManager? tutorial;

    private readonly List<AbstractBonusPoint> preloaded = [];
    private readonly List<AbstractBonusPoint> activeBonuses = [];
    private int lastSpawned;

    public AbstractBonusPoint? lastSpawnedBonus { get; private set; }

    /// <summary>One pickup for each bonus that has one, in no fixed order.</summary>
    public IReadOnlyList<AbstractBonusPoint> Pickups => preloaded;

    private bool IsDue => Time.SinceLevelLoad > lastSpawn + timeToNextSpawn && tutorial is { tutorialDone: true } && ActivePositions.Count < spawnedLimit;

    /// <summary>Whether a pickup with that kind of effect waits on the tower.</summary>
    public bool IsSpawned<T>()
        where T : BonusHandler => activeBonuses.Exists(static pickup => pickup.info.handler is T);

    public int getActualSpawnedHeight() => (int)MathF.Floor(preloaded[lastSpawned].Transform.Position.Y);

    /// <summary>Any pickup that may be placed now and does not carry the excepted effect; null if there is none.</summary>
    public AbstractBonusPoint? PickRandomBonus(BonusHandler? except = null)
    {
        Shuffle();
        var first = Chance.Range(0, preloaded.Count);
        for (var i = 0; i < preloaded.Count; i++)
        {
            lastSpawned = (first + i) % preloaded.Count;
            var pickup = preloaded[lastSpawned];
            if (pickup.info.handler != except && pickup.CanBeSpawned() && Level.Instance.levelSettings.CanSpawnBonus(pickup.info.name)) return pickup;
        }

        OLogger.LogWarning("#bonus# now bonus that can be spwaned!");
        return null;
    }

    public void Place(AbstractBonusPoint pickup, RoundVector position)
    {
        lastSpawnedBonus = pickup;
        pickup.Transform.Position = position.GetVector();
        Physics.MarkTeleported(pickup.Object);
        pickup.Spawn(position);
        pickup.Object.Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var entry in manager?.bonuses ?? [])
        {
            if (entry.inGameSpawnObject?.Copy(Transform) is not { } pickup) continue;
            pickup.Object.Active = false;
            pickup.info = entry;
            preloaded.Add(pickup);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsDue) return;
        lastSpawn = Time.SinceLevelLoad;
        if (preloaded.Count == 0) return;

        if (getSpawnPosition() is not { } position) lastSpawn += RetrySeconds - timeToNextSpawn;
        else if (PickRandomBonus() is { } pickup) Place(pickup, position);
    }

    private void Shuffle()
    {
        for (var i = 0; i < preloaded.Count; i++)
        {
            var other = Chance.Range(i, preloaded.Count);
            (preloaded[i], preloaded[other]) = (preloaded[other], preloaded[i]);
        }
    }
}
