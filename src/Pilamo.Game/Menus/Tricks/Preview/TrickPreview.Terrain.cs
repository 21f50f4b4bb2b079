/*
 * Turns a terrain pattern into cube positions and moves the cubes in and out one at a time.
 * buildTerrain places them below the stage and queues them; each showCube call raises one and
 * passes it to usedCubes, from which hideCube later sinks them in the same order. The call that
 * finds its queue empty stops the repetition and runs the stored action, which is how a trick
 * starts or the next terrain follows.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

public sealed partial class TrickPreview
{
    /// <summary>The columns of the run-up platform, which ends with a pattern's first column.</summary>
    private const int PlatformLength = 4;
    /// <summary>
    /// Stands in as the first x when there are no cubes. It is far to the right of any platform, so
    /// the runner starts on the floor.
    /// </summary>
    private const float NoPlatformX = 100;

    private static readonly Vector3 Rise = new(0, 3, 0);

    /// <summary>Seconds of real time.</summary>
    public float cubeAnimationDuration = 0.5f;
    public float pauseBetweenCubes = 0.1f;

    private readonly Queue<SceneObject> cubesToShow = [];
    private readonly Queue<SceneObject> usedCubes = [];
    private InstanceManager<Transform> cubesManager = null!;
    private Action? actionAfterTerrainShow;
    private Action? actionAfterTerrainHide;

    /// <summary>A terrain is standing or being raised.</summary>
    public bool terrainSpawned { get; private set; }

    /// <summary>The cubes of a terrain pattern, centred on the stage. Its lowest column is the bare floor.</summary>
    public static List<Vector2> CubesOf(string? pattern)
    {
        var heights = Array.ConvertAll(TerrainMatcher.parseTerrain(pattern) ?? [], HeightOf);
        var lowest = heights.DefaultIfEmpty().Min();
        List<Vector2> cubes = [];
        foreach (var (column, height) in heights.Index())
        {
            // Four columns get x from -2 to 1. A raised first column at -2 extends its platform
            // back to -5.
            var x = column - heights.Length * 0.5f;
            for (var row = 0; row < height - lowest; row++)
            {
                cubes.Add(new Vector2(x, row));
                for (var back = 0; column == 0 && back < PlatformLength; back++) cubes.Add(new Vector2(x - back, row));
            }
        }

        return cubes;
    }

    public List<Vector2> getTerrainFromString(string? terrain) => CubesOf(terrain);

    /// <summary>The x of the first column, and the height of its top.</summary>
    public Vector2 GetPlayerStartHeight(IReadOnlyList<Vector2> terrain)
    {
        var first = terrain.Select(cube => cube.X).Append(NoPlatformX).Min();
        // A first column with cubes in rows 0 and 1 gives a top of 2; the appended 0 covers an
        // empty terrain.
        return new Vector2(first, terrain.Where(cube => cube.X == first).Select(cube => cube.Y + 1).Append(0).Max());
    }

    /// <summary>A terrain that still stands sinks first.</summary>
    public void buildTerrain(IReadOnlyList<Vector2> terrain)
    {
        if (terrainSpawned)
        {
            // Only one build can wait: another call during the sinking replaces it, and the last
            // terrain asked for is raised.
            actionAfterTerrainHide = () => buildTerrain(terrain);
            hideTerrain();
            return;
        }

        foreach (var place in terrain)
        {
            var cube = cubesManager.get();
            cube.LocalPosition = new Vector3(place, 0) - Rise;
            cube.Object.Active = true;
            cubesToShow.Enqueue(cube.Object);
        }

        terrainSpawned = true;
        // An empty terrain takes this way too: the first call finds no cube and runs the stored
        // action after one pause.
        Repeat(showCube);
    }

    public void hideTerrain() => Repeat(hideCube);

    public void showCube()
    {
        if (cubesToShow.TryDequeue(out var cube))
        {
            var risen = new LocalPostion(cube.Transform.LocalPosition + Rise);
            animator.addAnimation(cube.Transform, risen, cubeAnimationDuration, curve: AnimatorCurve.SmoothestEaseInOut);
            usedCubes.Enqueue(cube);
            return;
        }

        // Reached one pause after the last cube set off, not when it arrives: with a pause of 0.1
        // and a duration of 0.5 that cube is still rising.
        CancelCalls(showCube);
        RunOnce(ref actionAfterTerrainShow);
    }

    public void hideCube()
    {
        if (usedCubes.TryDequeue(out var cube))
        {
            var sunk = new Position(cube.Transform.Position - Rise);
            animator.addAnimation(cube.Transform, sunk, cubeAnimationDuration, () => cube.Active = false, actionTimeNormalised: 1, AnimatorCurve.SmoothestEaseInOut);
            return;
        }

        CancelCalls(hideCube);
        // Cleared before the action runs, or a waiting buildTerrain would see a standing terrain
        // and put itself off again.
        terrainSpawned = false;
        RunOnce(ref actionAfterTerrainHide);
    }

    /// <summary>
    /// The nearest whole height that meets the condition: for a treshold of 2, Equals gives 2,
    /// Greater 3 and the remaining modes 1.
    /// </summary>
    private static int HeightOf(TerrainCondition column) => column.treshold + column.mode switch
    {
        ConditionMode.Equals => 0,
        ConditionMode.Greater => 1,
        _ => -1,
    };

    private static void RunOnce(ref Action? continuation)
    {
        var due = continuation;
        // Emptied before the call, so an action stored by the continuation itself is not wiped.
        continuation = null;
        due?.Invoke();
    }

    private void Repeat(Action step)
    {
        // Stops a run already under way, so asking twice does not move cubes at double pace.
        CancelCalls(step);
        CallRepeating(step, pauseBetweenCubes, pauseBetweenCubes);
    }
}
