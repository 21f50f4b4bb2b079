/*
 * Each frame ChooseStep turns the highest floor into a step of Levels, and a step with another
 * look sets up a pair, actualSc to targetSc, that lerpSc crosses from 0 to 1. LerpStartOperations
 * applies what changes at once, such as pace, music and scene parts, while ShowBlend writes what
 * changes gradually. FinishBlend folds the pair into one look and returns lerpSc to 0. OnEnable
 * must come first, as it allocates the colours that ShowBlend fills.
 */
using Pilamo.Quality;

namespace Pilamo;

/// <summary>Picks the progression step for the highest floor reached, sets its pace and blends the tower to its look.</summary>
public sealed partial class SceneSet : Singleton<SceneSet, DestroyOnLoad>
{
    private const float PhysicsStep = 0.04f;
    /// <summary>
    /// Unlike a real floor of 0, so that the first ChooseStep does not return early.
    /// </summary>
    private const int NoFloorYet = -10;

    /// <summary>Below this time scale a blend that stands still is paused, not over.</summary>
    private const float RunningTimeScale = 0.1f;

    private static readonly ShaderProperty[] PieceColors = ["_Color", "_Color2", "_Color3", "_Color4"];

    /// <summary>Floors added to the highest one, to preview later steps.</summary>
    public int debugFloorOffset;

    /// <summary>The blended look now shown.</summary>
    public Scene actualScene = new();
    public int numOfColors = 5;

    /// <summary>Blend progress a second of environment time.</summary>
    public float lerpSpeed = 1;
    public int actualSc;
    public int targetSc = 1;
    public float lerpSc;
    public int levelId;
    public int sceneToSet;

    private BackgroundAnimator2? backgroundAnimator;
    private float lastLerpSc;
    private int lastLerpAtFrame;
    private int lastStartedTarget = -1;
    private int state = NoFloorYet;

    public Scene[] Scenes => LevelScenes.Instance.scenes;

    public SceneLevel[] Levels => Level.Instance.levelSettings.levels;

    public Material[] DefMaterial => Level.Instance.levelSettings.defMaterials;

    public SceneLevel ActualLevel => Levels[levelId];

    /// <summary>
    /// True just in the frame after a ShowBlend, so a gap of even one frame counts as a break in
    /// the blend.
    /// </summary>
    private bool BlendedLastFrame => lastLerpAtFrame + 1 == Time.Frame;

    /// <summary>Shows the look <see cref="sceneToSet"/> at once.</summary>
    public void setScene()
    {
        backgroundAnimator?.TakeMaterial();
        OnEnable();
        OnStart();
        // Comes after OnEnable and OnStart, because OnEnable resets the pair and would undo this
        // choice.
        actualSc = targetSc = sceneToSet;
        lerpSc = 1;
        ShowBlend();
    }

    /// <summary>Shows the look and pace of the highest floor at once, as a replay of the run needs where it begins and ends.</summary>
    public void ShowLookAtOnce()
    {
        ChooseStep();
        lerpSc = 1;
        // Runs before FinishBlend, because the old look's parts are hidden only while actualSc and
        // targetSc still differ.
        LerpStartOperations();
        ShowBlend();
        FinishBlend();
        lastLerpSc = lerpSc;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        debugFloorOffset = 0;
        actualScene.cubeColors = new Color[numOfColors];
        backgroundAnimator = Orvane.Engine.Scenes.Find<BackgroundAnimator2>();
        TimeScaler.setForceTime(1);
        Time.FixedStep = PhysicsStep;
        actualSc = targetSc = Levels[0].sceneId;
        ChooseStep();
        ShowBlend();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ChooseStep();
        ShowBlend();
        LerpStartOperations();
        backgroundAnimator?.SetSimpleShader();
        BlendingMusic.Instance?.SetPitch(1);
    }

    protected override void OnUpdate()
    {
        ChooseStep();
        if (targetSc != actualSc) lerpSc = Math.Min(1, lerpSc + lerpSpeed * TimeScaler.enviromentDeltaTime);

        if (lerpSc != lastLerpSc)
        {
            // A blend resumed after a pause runs these operations again, as does one whose target
            // changes midway.
            if (!BlendedLastFrame || targetSc != lastStartedTarget) LerpStartOperations();
            ShowBlend();
        }
        else if (BlendedLastFrame && Time.Scale > RunningTimeScale && targetSc == actualSc)
        {
            backgroundAnimator?.SetSimpleShader();
        }

        if (lerpSc >= 1) FinishBlend();
        // Read after FinishBlend, so that its return to 0 does not pass for progress in the next
        // frame.
        lastLerpSc = lerpSc;
    }

    /// <summary>
    /// The remainder wraps the index: with 3 colours, index 4 gives colour 1. An empty array would
    /// divide by zero.
    /// </summary>
    private static Color CubeColor(in Scene scene, int index) => scene.cubeColors[index % scene.cubeColors.Length];

    private void ChooseStep()
    {
        var floor = LevelStats.Instance.maxfloor + debugFloorOffset;
        if (floor == state) return;
        state = floor;

        // Searches from the top for the last step that starts below the floor. With starts 0, 50
        // and 100, floor 50 still gives step 0 and floor 51 gives step 1; floor 0 gives none and
        // keeps the present step.
        var step = Levels.Length - 1;
        while (step >= 0 && Levels[step].start >= floor) step--;
        if (step < 0) return;

        levelId = step;
        if (ActualLevel.sceneId != targetSc) (actualSc, targetSc) = (targetSc, ActualLevel.sceneId);
    }

    private void LerpStartOperations()
    {
        backgroundAnimator?.SetAnimationShader();
        Level.Instance.spawnSpeed = ActualLevel.spawnSpeed;
        TimeScaler.Instance.SetTerrainPace(ActualLevel.terrainSpeed);
        // The key belongs to the step below: entering step 2 grants the key of step 1.
        if (levelId > 0 && Levels[levelId - 1].achievementKey is { Length: > 0 } earned) LevelStats.Instance.AddAchievement(earned);

        foreach (var part in Scenes[targetSc].sceneParts) part.OrNull()?.show();
        if (actualSc != targetSc)
        {
            foreach (var part in Scenes[actualSc].sceneParts) part.OrNull()?.hide();
        }

        BlendingMusic.Instance?.SwitchToId(Scenes[targetSc].musicId);
        lastStartedTarget = targetSc;
    }

    private void FinishBlend()
    {
        actualSc = targetSc;
        // With both ends now the same look, 0 shows what 1 did, and the next blend can begin from
        // it.
        lerpSc = 0;
        actualScene.name = Scenes[targetSc].name;
    }

    private void ShowBlend()
    {
        var (from, to) = (Scenes[actualSc], Scenes[targetSc]);
        actualScene.name = from.name;
        actualScene.mainColor = Color.Lerp(from.mainColor, to.mainColor, lerpSc);
        BlendPieces(from, to);
        BlendParticles(from, to);
        BlendSky(from, to);
        lastLerpAtFrame = Time.Frame;
    }

    private void BlendPieces(in Scene from, in Scene to)
    {
        for (var i = 0; i < numOfColors; i++)
            actualScene.cubeColors[i] = Color.Lerp(CubeColor(from, i), CubeColor(to, i), lerpSc);

        foreach (var material in DefMaterial)
        {
            for (var i = 0; i < PieceColors.Length; i++)
                material.SetColor(PieceColors[i], CubeColor(actualScene, i));
        }
    }

    private void BlendParticles(in Scene from, in Scene to)
    {
        if (from.ambientParticles is null && to.ambientParticles is null) return;
        var strength = QualityManager.Quality == 0 ? 0 : 1;
        to.ambientParticles.OrNull()?.setAmount(strength * lerpSc);
        // At rest both ends are the same particles, so this second call must win with the full
        // amount. In a blend at 0.25 the new ones get 0.25 and the old ones 0.75.
        from.ambientParticles.OrNull()?.setAmount(strength * (actualSc == targetSc ? 1 : 1 - lerpSc));
    }

    private void BlendSky(in Scene from, in Scene to)
    {
        if (backgroundAnimator is not { } sky) return;
        (sky.actualBg, sky.targetBg) = (from.background, to.background);
        (sky.actualFog, sky.targetFog) = (from.fogColor, to.fogColor);
        sky.bgLerp = lerpSc;
        sky.animate();
    }
}
