using Pilamo.Persist;
using Pilamo.Popup;
using Pilamo.ValueAnimator;

namespace Pilamo.SkillVisualiser;

/// <summary>The tricks menu: a radial tree of gestures, each with a list of tricks to watch and to buy.</summary>
public sealed partial class UISkillVisualiser : Component
{
    public IconList icons = null!;
    public UIListViewer tricksList = null!;
    public ValAnimationSet valAnimation = null!;
    public string showAnimationName = "show";
    public string hideAnimationName = "hide";
    public float animationDuration = 0.3f;
    public Transform? leafParent;
    public UIGesture template = null!;
    public SceneEvent backToMenuAction = new();

    public Color purchasedTrickColor;
    public Color trickColor;
    public Color purchasedTrickTextColor;
    public Color trickColorText;
    public string purchasedText = "Achieved";

    public Transform buyArea = null!;
    public SceneObject buyText = null!;
    public SceneObject lockImage = null!;
    public Label actualPrice = null!;
    public Label percent = null!;

    public float timeBetweenAutoNavigationClicks = 0.3f;
    public string trickNameInChallenge = "";

    /// <summary>Seconds of real time.</summary>
    public float hideFingerAfer = 1.2f;

    public bool loadOnStart;

    /// <summary>The save record's key for the trick table's per-player values.</summary>
    public string databaseUid = "trickInfo";

    private TrickPreview trickPreview = null!;

    /// <summary>What the view shows.</summary>
    public enum TricksLayoutState
    {
        home,
        gesture,
        trickList,
        closed,
    }

    public TricksLayoutState state { get; private set; }

    /// <summary>The selected node; none at the root.</summary>
    public UIGesture? actualPart { get; private set; }

    public TrickInfo? actualTrick { get; private set; }

    /// <summary>The row of the trick that is being previewed.</summary>
    public UIListItem? hovered { get => field.OrNull(); private set; }

    protected override void OnEnable() => state = TricksLayoutState.home;

    protected override void OnStart()
    {
        if (loadOnStart) InitAsync();
        PersistData.Instance.Subscribe(RepaintAllAfterDataChange, databaseUid);
        trickPreview = Scenes.Find<TrickPreview>()!;
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Escape) && !KeyAction.disableAllKeyActions && !PopupWindow.isActive) backButton();
    }

    protected override void OnDestroy() => PersistData.Unsubscribe(databaseUid, RepaintAllAfterDataChange);

    private void RepaintAllAfterDataChange(Source source)
    {
        if (hovered is { } row && state == TricksLayoutState.trickList) hoverTrick(row.Name);
        RepaintButtons();
    }
}
