namespace Pilamo;

/// <summary>Tints its graphic with the main colour of the tower's look. Outside a tower the graphic keeps its own.</summary>
public sealed class GuiSetColorByScene : Component
{
    private const float RefreshSeconds = 0.2f;

    /// <summary>A fixed alpha in 256ths; below 0 the look's own.</summary>
    public int overrrideA = -1;

    public bool _smooth;

    private SceneSet? ss;
    private Graphic? graphic;

    /// <summary>Keeps refreshing the colour, for looks that blend into each other.</summary>
    public bool Smooth
    {
        get => _smooth;
        set
        {
            _smooth = value;
            CancelCalls();
            if (value) CallRepeating(SetColor, RefreshSeconds, RefreshSeconds);
        }
    }

    public void Attach()
    {
        ss = SceneSet.Existing;
        graphic = Get<Graphic>();
    }

    public void SetColor()
    {
        if (!ss.IsAlive()) return;
        var color = ss.actualScene.mainColor;
        SetColor(overrrideA < 0 ? color : color.WithAlpha(overrrideA / 256f));
    }

    public void SetColor(Color c) => graphic?.Color = c;

    protected override void OnEnable()
    {
        if (graphic is null) Attach();
        SetColor();
    }

    protected override void OnStart()
    {
        Attach();
        SetColor();
        if (_smooth) Smooth = true;
    }
}
