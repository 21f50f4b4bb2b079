/*
 * Makes one cover per column, all on the tower's axis and told apart by their turn. Later moves
 * therefore change only the height. A landing sets nearby covers from stayTerrain, and clearing
 * the terrain lowers them all.
 */
namespace Pilamo;

/// <summary>Keeps a cover on the landed top of every column.</summary>
public sealed class TopCover : Component
{
    /// <summary>A landing moves the covers from this many columns before the piece's first to one fewer after it.</summary>
    private const int Reach = 5;

    public SceneObject prefab = null!;
    public float offset;
    public float angleOffset;
    public bool defaultVisible = true;
    public Transform[] preloaded = [];

    public void Preload()
    {
        preloaded = new Transform[Level.Instance.levelSettings.circleSteps];
        for (var i = 0; i < preloaded.Length; i++)
        {
            var turn = Quaternion.Euler(0, angleOffset + i * 360f / preloaded.Length, 0);
            var cover = prefab.Copy(new Vector3(0, offset, 0), turn, Transform);
            cover.Active = defaultVisible;
            preloaded[i] = cover.Transform;
        }
    }

    public void PartFalled(PartFalled info)
    {
        var tops = Level.Instance.terrain.stayTerrain;
        for (var i = -Reach; i < Reach; i++)
        {
            // For a piece at column 2 the loop runs from -3 to 6, so columns before 0 must be
            // wrapped round the ring before they can index the arrays.
            var column = CollisionResolver.normalizeStep(info.handler.position + i);
            preloaded[column].Position = new Vector3(0, tops[column] + offset, 0);
        }
    }

    protected override void OnStart()
    {
        // Comes before the subscription because the landing handler indexes preloaded by column.
        Preload();
        LevelOperations.Instance.subscribe<PartFalled>(PartFalled);
        Level.Instance.terrain.Cleared.Add(LowerToGround);
    }

    private void LowerToGround()
    {
        foreach (var cover in preloaded) cover.Position = new Vector3(0, offset, 0);
    }
}
