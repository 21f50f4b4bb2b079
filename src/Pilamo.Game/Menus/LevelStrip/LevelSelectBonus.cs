namespace Pilamo;

/// <summary>One bonus in the level select's list, lit while it sits in a slot.</summary>
public sealed class LevelSelectBonus : Component
{
    private const float LitAlpha = 0.2f;
    private const float GrowthPerSecond = 10;

    public Image hover = null!;
    public Label levelName = null!;
    public Transform plus = null!;

    /// <summary>Of its product.</summary>
    public int id;
    public float plusSize = 1;

    private bool isLit;

    public bool hovered
    {
        get => isLit;
        set
        {
            isLit = value;
            Paint();
        }
    }

    protected override void OnStart() => Paint();

    protected override void OnUpdate() => plus.LocalScale = Vector3.MoveTowards(plus.LocalScale, new Vector3(plusSize), GrowthPerSecond * Time.Delta);

    private void Paint() => hover.Color = Color.White.WithAlpha(isLit ? LitAlpha : 0);
}
