using Pilamo.Bonusator;
using Pilamo.Persist;

namespace Pilamo;

/// <summary>The menu's carousel: a row of tower models that follows a paged scroll, and the choice that it stands for.</summary>
public sealed partial class TowerSelect : Component
{
    public const string actualTowerKey = "selectedTower";
    public const string SwipedKey = "swiped";

    private const string FirstTowerScene = "zoma";

    public UIBonusButton[] bonuses = [];
    public float bonusAnimationDuration = 0.3f;

    /// <summary>At least two, in page order. The first can always be played.</summary>
    public Tower[] towers = [];
    public ScrollRectSnapHelper snapScroller = null!;
    public ScrollView scroll = null!;

    /// <summary>How far the row moves for each page.</summary>
    public Vector3 scrollMultiplier;
    public Transform scrolledObject = null!;
    public SceneObject bonusesGui = null!;
    public Label towerName = null!;
    public Label towerSubname = null!;
    public Label stats = null!;

    /// <summary>A translation key; {0} is the best score and {1} the highest floor.</summary>
    public string statsTextFormat = "";
    public SceneObject unlockPopup = null!;
    public Button unlockButton = null!;
    public Button playButton = null!;
    public int entryTower;
    public int displayedTower;

    /// <summary>The last tower confirmed as playable.</summary>
    public int displayedAllowedTower;
    public SceneObject hint = null!;

    /// <summary>Follows every tower shown, so it may name a locked one.</summary>
    public static string SelectedTowerScene() => Preferences.GetString(actualTowerKey, FirstTowerScene);

    public int GetTowerIdByName(string name) => Math.Max(0, Array.FindIndex(towers, tower => tower.sceneName == name));

    public void TowerChanged(int index) => TowerChanged(index, showBonuses: true);

    public void RepaintTower() => TowerChanged(displayedTower);

    public void TowerChanged(int index, bool showBonuses)
    {
        OLogger.LogFormat("Tower changed to {0}", index);
        if (index < 0 || index >= towers.Length) return;
        if (index != 0) PersistData.Instance.Set(SwipedKey, 1);

        var tower = towers[index];
        displayedTower = index;
        Describe(tower);
        if (showBonuses)
            ShowBonusesByTower();
        else
            HideAllBonuses(0);

        var unlocked = tower.IsUnlocked();
        playButton.Object.Active = tower.selectable && unlocked;
        unlockButton.Object.Active = tower.selectable && !unlocked;

        // Before the events, whose listeners ask which tower is selected.
        Preferences.SetString(actualTowerKey, tower.sceneName);
        tower.onTowerSelected.Invoke();
        if (unlocked) tower.onTowerSelectedUnlocked.Invoke();
    }

    /// <summary>Keeps the tower shown if it can be played, and otherwise returns to the last one that could.</summary>
    public void ConfirmSelection()
    {
        if (IsPlayable(displayedTower))
        {
            displayedAllowedTower = displayedTower;
            OLogger.LogFormat("setting displayedAllowedTower to {0}", displayedTower);
        }
        else
        {
            OLogger.Log("reseting");
            displayedTower = displayedAllowedTower;
            Preferences.SetString(actualTowerKey, towers[displayedTower].sceneName);
            ShowSelectedTowerImmediatelly();
        }

        HideAllBonuses(bonusAnimationDuration);
    }

    public void PlaySelectedTower(Image? loadingProgress)
    {
        LevelLoader.Instance.fillProgress = loadingProgress;
        var tower = towers[GetTowerIdByName(SelectedTowerScene())];
        LevelLoader.Instance.loadLevel((tower.IsUnlocked() ? tower : towers[0]).sceneName);
    }

    protected override void OnEnable()
    {
        scroll = snapScroller.ScrollRect;
        entryTower = displayedTower = displayedAllowedTower = GetTowerIdByName(SelectedTowerScene());
        UpdatePrices();
        ShowAllTowers();
    }

    protected override void OnUpdate() => Animate();

    private bool IsPlayable(int index) => towers[index].selectable && towers[index].IsUnlocked();

    private void Describe(Tower tower)
    {
        var player = GameserverManager.LocalUser;
        towerName.SetTranslatedText(tower.name);
        towerSubname.SetTranslatedText(tower.subName);
        stats.SetTranslatedText(tower.highScoreLeaderboard == ""
            ? ""
            : $"{statsTextFormat}|{player.GetStatistic(tower.highScoreLeaderboard)},{player.GetStatistic(tower.maxLevelLeaderboard)}");
    }
}
