namespace Pilamo;

/// <summary>One slot of the level select's loadout. The active one pulses.</summary>
public sealed class BonusButtonMenu : Component
{
    public const int Empty = -1;

    private const float PulseDepth = 0.1f;

    /// <summary>A pulse runs on until it has shrunk to this.</summary>
    private const float RestingScale = 1.02f;

    public VectorImage icon = null!;

    /// <summary>Shown while it is empty.</summary>
    public Sprite? defIcon;
    public Transform hover = null!;
    public bool hovered;
    public float hoverSpeed = 3;

    private int productId = Empty;
    private float hoverTimer;

    /// <summary>Of the product in it.</summary>
    public int id
    {
        get => productId;
        set
        {
            productId = value;
            icon.Sprite = value < 0 ? defIcon : IconOf(value);
        }
    }

    public void empty() => id = Empty;

    protected override void OnStart()
    {
        if (id == Empty) icon.Sprite = defIcon;
    }

    protected override void OnUpdate()
    {
        var isPulsing = hovered || hover.LocalScale.X > RestingScale;
        var scale = isPulsing ? 1 + PulseDepth * (1 - MathF.Cos(hoverTimer * hoverSpeed)) : 1;
        hover.LocalScale = new Vector3(scale, scale, 1);
        hoverTimer = isPulsing ? hoverTimer + Time.Delta : 0;
    }

    private static Sprite? IconOf(int id)
    {
        Log.Info($"ziskavam info o {id}");
        var product = StoreManager.Instance.getProduct(id);
        Log.Info($"nastavuju ikonu {product.iconName}");
        return product.icon;
    }
}
