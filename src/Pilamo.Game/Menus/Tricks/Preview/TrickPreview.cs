using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Carries the name of the trick whose preview starts.</summary>
public sealed class PreviewStartEvent : SceneEvent<string>;

/// <summary>The stage on which the menu's runner shows a trick, over cubes that rise for it and sink afterwards.</summary>
public sealed partial class TrickPreview : Component
{
    /// <summary>A terrain that reaches this far back has a platform for the runner to start on.</summary>
    private const float PlatformX = -4;

    private static readonly int PositionParameter = NameHash.Of("position");
    private static readonly Vector3 OffStage = new(0, 0, 20);

    /// <summary>The runner's local z beyond which a preview ends.</summary>
    public float previewEndZ = 6;
    public AnimatorController menuController = null!;
    public AnimatorController trickPreviewController = null!;
    public Animator characterAnimator = null!;
    public PreviewStartEvent onPreviewStart = new();
    public SceneEvent onPreviewEnd = new();
    public string fastPreviewChangeSound = "guiMove";
    public Transform menuPoint = null!;
    public Transform previewStartPoint = null!;
    public ValAnimator animator = null!;
    public float fastHideLength = 7;

    /// <summary>Seconds of real time.</summary>
    public float fastHideSpeed = 0.3f;

    private Transform characterTransform = null!;
    private Vector3 initPosition;
    private string actualName = "";
    private string waitingPreview = "";
    private IReadOnlyList<Vector2>? waitingTerrain;
    private bool slidingOut;

    /// <summary>Where the runner is.</summary>
    public enum State
    {
        MenuMode,
        PreviewMode,
    }

    public static TrickPreview? instance { get => field.OrNull(); private set; }

    public State state { get; private set; }

    /// <summary>The trick's animation is playing.</summary>
    public bool inPreview { get; private set; }

    public void previewTrick(string name) => previewTrick(name, []);

    /// <summary>While a trick plays, the same trick waits for it to end and another cuts it short.</summary>
    public void previewTrick(string name, IReadOnlyList<Vector2> terrain)
    {
        if (inPreview)
        {
            (waitingPreview, waitingTerrain) = (name, terrain);
            if (name != actualName) HideFast();
            return;
        }

        actualName = name;
        onPreviewStart.Invoke(name);
        if (state == State.MenuMode) prepareCharacterForPreview();
        actionAfterTerrainShow = () => StartTrick(name, terrain);
        buildTerrain(terrain);
    }

    public void prepareCharacterForPreview() => PrepareCharacter(trickPreviewController, previewStartPoint, State.PreviewMode);

    /// <summary>Also drops every preview still to come, which would fetch the runner back out of the menu.</summary>
    public void prepareCharacterForMenu()
    {
        PrepareCharacter(menuController, menuPoint, State.MenuMode);
        waitingTerrain = null;
        actionAfterTerrainHide = null;
        actionAfterTerrainShow = cubesToShow.Count > 0 ? hideTerrain : null;
    }

    public void HideFast()
    {
        SoundEffectPlayer.Instance.play(fastPreviewChangeSound);
        slidingOut = true;
        var away = new Position(Transform.Position - fastHideLength * Transform.Right);
        animator.addAnimation(Transform, away, fastHideSpeed, EndFastHide, actionTimeNormalised: 1, AnimatorCurve.SmoothestEaseInOut);
    }

    protected override void OnEnable()
    {
        cubesManager = Require<InstanceManager<Transform>>();
        characterTransform = characterAnimator.Transform;
        instance = this;
    }

    protected override void OnStart() => initPosition = Transform.Position;

    // The menu that has been left is not kept for its preview; the instance reads as null once destroyed anyway.
    protected override void OnDestroy()
    {
        if (instance is null || instance == this) instance = null;
    }

    protected override void OnUpdate()
    {
        if (!inPreview) return;
        if (state == State.MenuMode)
            inPreview = false;
        else if (characterTransform.LocalPosition.Z > previewEndZ && !slidingOut)
            EndPreview();
        else
            characterAnimator.SetFloat(PositionParameter, characterTransform.LocalPosition.Z);
    }

    private void PrepareCharacter(AnimatorController controller, Transform point, State mode)
    {
        characterAnimator.Controller = controller;
        characterTransform.SetParent(point);
        PlaceCharacter(Vector3.Zero);
        state = mode;
    }

    private void PlaceCharacter(Vector3 place)
    {
        characterTransform.LocalPosition = place;
        characterTransform.LocalRotation = Quaternion.Identity;
    }

    private void StartTrick(string name, IReadOnlyList<Vector2> terrain)
    {
        characterAnimator.SetTrigger(name);
        inPreview = true;
        var start = GetPlayerStartHeight(terrain);
        PlaceCharacter(new Vector3(0, start.X <= PlatformX ? start.Y : 0, 0));
    }

    private void EndPreview()
    {
        inPreview = false;
        onPreviewEnd.Invoke();
        hideTerrain();
        StartWaiting();
    }

    private void EndFastHide()
    {
        (inPreview, slidingOut) = (false, false);
        foreach (var cube in usedCubes) cube.Active = false;
        usedCubes.Clear();
        Transform.Position = initPosition;
        if (state == State.PreviewMode) characterTransform.LocalPosition = OffStage;
        StartWaiting();
    }

    private void StartWaiting()
    {
        if (waitingTerrain is not { } terrain) return;
        waitingTerrain = null;
        previewTrick(waitingPreview, terrain);
    }
}
