namespace Pilamo;

/// <summary>A wipe of flickering strips that fan out from one point and come or go in a random order.</summary>
public sealed class StormFade : Component
{
    /// <summary>The template of a strip, with a <see cref="StormFadePart"/>.</summary>
    public SceneObject part = null!;
    public int count = 30;
    public float duration = 1;
    public float minWidth = 250;
    public float maxWidth = 500;
    public float height = 1280;

    /// <summary>The opacity of a shown strip. A fade-out ends at 1 less this.</summary>
    public float fadeTo = 0.6f;

    /// <summary>Set to start a fade; cleared at its end.</summary>
    public bool fadeIn;
    public bool fadeOut;

    /// <summary>In the order in which a fade reaches them.</summary>
    private StormFadePart[] partsHandlers = [];
    private float time;
    private bool initalized;

    public void init()
    {
        if (initalized) return;
        initalized = true;
        partsHandlers = [.. Enumerable.Range(0, count).Select(NewStrip)];
        for (var k = count - 1; k > 0; k--)
        {
            var other = Chance.Range(0, k);
            (partsHandlers[k], partsHandlers[other]) = (partsHandlers[other], partsHandlers[k]);
        }
    }

    public void reset()
    {
        init();
        foreach (var strip in partsHandlers) strip.reset();
    }

    public void show() => show(hide: false);

    public void show(bool hide)
    {
        init();
        Reach(time / duration * count, hide);
        time += Time.Delta;
        if (time < duration) return;

        // A long last frame would otherwise step over the last strips.
        Reach(count, hide);
        (fadeIn, fadeOut, time) = (false, false, 0);
    }

    protected override void OnStart() => init();

    protected override void OnUpdate()
    {
        if (!fadeIn && !fadeOut) return;
        if (time == 0) reset();
        if (fadeIn) show(hide: false);
        if (fadeOut) show(hide: true);
    }

    private void Reach(float last, bool hide)
    {
        for (var i = 0; i < partsHandlers.Length; i++)
        {
            var opacity = i <= last ? fadeTo : 0;
            partsHandlers[i].color.A = hide ? 1 - opacity : opacity;
        }
    }

    private StormFadePart NewStrip(int index)
    {
        var strip = part.Copy(Transform);
        strip.Name = $"part{index}";
        var rect = (RectTransform)strip.Transform;
        rect.LocalScale = Vector3.One;
        rect.LocalPosition = Vector3.Zero;
        rect.LocalEuler = new Vector3(0, 0, index * 360 / count);
        rect.SizeDelta = new Vector2(Chance.Range(minWidth, maxWidth), height);

        var handler = strip.Require<StormFadePart>();
        handler.color = Color.White.WithAlpha(0);
        return handler;
    }
}
