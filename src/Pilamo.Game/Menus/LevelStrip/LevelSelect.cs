namespace Pilamo;

/// <summary>A plain alternative to the tower carousel: a strip of level cards, then a loadout of bonuses. The menu does not use it.</summary>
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
    private bool initalized;

    private ClipPlayer Clips => Require<ClipPlayer>();

    public void show()
    {
        init();
        isActive = true;
        showLevel(selected);
    }

    public void hide()
    {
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

        if (Clips[PanelClip] is { } panel) panel.Time = panel.Length;
        StartRoutine(CloseAfterThePanel());
        hide();
    }

    public void play()
    {
        LevelLoader.Instance.setColor(levels[selected].background1);
        LevelLoader.Instance.loadLevel(levels[selected].levelName);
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
