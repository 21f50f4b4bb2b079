using System.Globalization;
using Pilamo.Bonusator;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Owns one coin for each column, drops them onto the tower and counts those collected.</summary>
public sealed class CoinsManager : Singleton<CoinsManager, DestroyOnLoad>
{
    /// <summary>Seconds by which the falls of one shower differ, either way.</summary>
    private const float ShowerSpread = 0.2f;

    public bool enableSelfSpawn;
    public Coin prefab = null!;
    public TextEffect text = null!;

    /// <summary>The end screen's list, in a scene that has one.</summary>
    public UIListViewer? gameHighlights;
    public Sprite coinsIcon = null!;

    /// <summary>Seconds between two coins that drop by themselves.</summary>
    public float spawnSpeed = 1;
    public string prefix = "^";
    public int heightOffset = 20;

    /// <summary>Seconds that a fall takes.</summary>
    public float fallSpeed = 1;

    /// <summary>Where collected coins fly: a point of the viewport, and the distance from the camera.</summary>
    public Vector3 finalPosition;
    public float stepPitch = 0.1f;
    public float maxTimeToPitch = 0.3f;

    private UIListItem? coinsCollectedItem;

    // A resurrected runner ends the run more than once.
    private int coinsBooked;

    /// <summary>By column.</summary>
    public Coin[] coinInstances { get; private set; } = [];

    public float Pitch { get; private set; } = 1;

    public ValAnimator Anim => field ??= Require<ValAnimator>();

    /// <summary>Collected in this run.</summary>
    public int CoinsAmount
    {
        get;
        set
        {
            field = value;
            text.setText(prefix + value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void IncreasePitch()
    {
        Pitch += stepPitch;
        CancelCalls(ResetPitch);
        CallLater(ResetPitch, maxTimeToPitch);
    }

    public void RandomSpawn()
    {
        if (TutorialManager.instance.tutorialDone) FindFreeCoin()?.Spawn(-1, -1);
        ScheduleSpawn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Generate();
        ScheduleSpawn();
        LevelOperations.Instance.subscribe<EndGame>(ShowStats);
        LevelOperations.Instance.subscribe<PartTouched>(PartTouched);
    }

    private void Generate()
    {
        coinInstances = new Coin[Level.Instance.levelSettings.circleSteps];
        for (var step = 0; step < coinInstances.Length; step++)
        {
            var place = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(step), heightOffset);
            var coin = coinInstances[step] = prefab.Object.Copy(place, Quaternion.Identity, Transform).Require<Coin>();
            coin.position = step;
            coin.Object.Active = false;
        }
    }

    private void ScheduleSpawn()
    {
        if (enableSelfSpawn) Invoker.InvokeDelayed(RandomSpawn, spawnSpeed, TimeType.GameTime);
    }

    private Coin? FindFreeCoin()
    {
        var fallings = Level.Instance.terrain.activeColumns.activeFallings;
        var first = Chance.Range(0, coinInstances.Length - 1);
        for (var i = 0; i < coinInstances.Length; i++)
        {
            var step = (first + i) % coinInstances.Length;
            if (fallings[step].Peek() is null && coinInstances[step].CanBeSpawned() && !BonusSpawner.Instance.IsPositionUsed(step))
                return coinInstances[step];
        }

        return null;
    }

    private void PartTouched(PartTouched data)
    {
        // A booked run earns nothing more, and a replay's pieces would shower coins onto its runner.
        if (LevelStats.Instance.statsSaved) return;
        var piece = data.part;
        for (var column = 0; column < piece.Width; column++)
        {
            var coin = coinInstances[CollisionResolver.normalizeStep(piece.position + column)];
            coin.Spawn(piece.Transform.Position.Y, fallSpeed + Chance.Range(-ShowerSpread, ShowerSpread), piece);
        }
    }

    private void ShowStats(EndGame data)
    {
        // Only the runner of a replay dies after the run has been booked.
        if (LevelStats.Instance.statsSaved) return;
        var amount = CoinsAmount.ToString(CultureInfo.InvariantCulture);
        if (coinsCollectedItem.IsAlive())
            coinsCollectedItem.texts[1].Text = amount;
        else
            coinsCollectedItem = gameHighlights?.Add("Coins collected", amount, coinsIcon);

        LevelStats.Instance.bonusMoney += CoinsAmount - coinsBooked;
        coinsBooked = CoinsAmount;
    }

    private void ResetPitch() => Pitch = 1;
}
