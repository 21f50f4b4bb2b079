/*
 * Runs the level menu in two steps, a level and then its bonuses, with state telling which one is
 * open. OnStart calls show, whose init finds the shared menu objects and builds the content on the
 * first call only. From there select goes forward, back returns or closes the menu, and play loads
 * the selected level if its lock allows. One clip moves the panel both ways: speed -1 opens the
 * bonuses, 1 brings the levels back.
 */
namespace Pilamo;

/// <summary>A plain alternative to the tower carousel: a strip of level cards, then a loadout of bonuses.</summary>
public sealed partial class LevelSelect : Component
{
    public const string PanelClip = "menuLevelSelectBonus";
    public const string ShowClip = "menuLevelSelectShow";

    public LevelInfo[] levels = [];
    public bool isActive;
    public RectTransform levelTemplate = null!;
    public LevelSelectBonus bonusTemplate = null!;

    /// <summary>The store category whose bonuses are listed.</summary>
    public int bonusCategory = 1;
    public RectTransform levelContainer = null!;
    public RectTransform bonusContainer = null!;
    public int selected;
    public bool dragging;
    public ScrollView levelScroll = null!;
    public Button prev = null!;
    public Button next = null!;
    public Transform buttonsRoot = null!;
    public BonusButtonMenu buttonTemplate = null!;

    /// <summary>Goes under the last slot.</summary>
    public Transform buttonAdd = null!;
    public int buttonCount = 3;

    /// <summary>From one slot down to the next.</summary>
    public int buttonOffset = 119;
    public LevelSelectState state;

    private MenuBackground mb = null!;
    private MenuOperations mo = null!;

    /// <summary>Holds the towers' locks.</summary>
    private TowerSelect? carousel;
    private bool initalized;

    private ClipPlayer Clips => Require<ClipPlayer>();

    public void show()
    {
        // Must come first, as showLevel tints the backdrop through mb, which init finds. Later
        // calls keep selected, so the menu reopens at the same level.
        init();
        isActive = true;
        showLevel(selected);
    }

    public void hide()
    {
        // Stops OnUpdate, which could otherwise tint the background again after the reset.
        isActive = false;
        mb.resetBackground();
    }

    public void select()
    {
        if (state != LevelSelectState.level) return;
        mo.playAnim(Clips, PanelClip, -1);
        state = LevelSelectState.bonuses;
    }

    public void back()
    {
        mo.playAnim(Clips, PanelClip, 1);
        if (state == LevelSelectState.bonuses)
        {
            state = LevelSelectState.level;
            return;
        }

        // The level panel is already in view here, so its clip jumps to the end.
        // CloseAfterThePanel waits for the clips to stop before it plays the show clip backwards.
        if (Clips[PanelClip] is { } panel) panel.Time = panel.Length;
        StartRoutine(CloseAfterThePanel());
        hide();
    }

    /// <summary>Loads the selected level, unless it is a tower that the carousel holds locked.</summary>
    public void play()
    {
        if (!isUnlocked(selected))
        {
            Log.Info($"{levels[selected].levelName} is locked");
            return;
        }

        LevelLoader.Instance.setColor(levels[selected].background1);
        LevelLoader.Instance.loadLevel(levels[selected].levelName);
    }

    /// <summary>A level that is no tower of the carousel has no lock.</summary>
    public bool isUnlocked(int level)
    {
        // A search that finds nothing is repeated at the next call; meanwhile the empty list below
        // leaves the level unlocked.
        carousel ??= Scenes.Find<TowerSelect>();
        // An index outside the array counts as the nearest end: -1 checks level 0.
        var scene = levels[Clamped(level)].levelName;
        foreach (var tower in carousel?.towers ?? [])
        {
            if (tower.sceneName == scene) return tower.IsUnlocked();
        }

        return true;
    }

    protected override void OnStart()
    {
        show();
        buttons[0].hovered = true;
    }

    private static void Place(Transform item, float x, float y)
    {
        item.LocalPosition = new Vector3(x, y, 0);
        item.LocalScale = Vector3.One;
    }

    private void init()
    {
        if (initalized) return;
        initalized = true;
        mb = Scenes.Find<MenuBackground>()!;
        mo = Scenes.Find<MenuOperations>()!;
        BuildCards();
        BuildBonusList();
        BuildSlots();
        hoverSelected();
    }

    private IEnumerator<Wait> CloseAfterThePanel()
    {
        while (Clips.IsPlaying) yield return Wait.Frame;
        mo.playAnim(Clips, ShowClip, -1);
    }
}
