namespace Pilamo;

/// <summary>An outline that swells, changes colour and is gone. It is off between pops.</summary>
public sealed class PopEffect : Component
{
    private static readonly ShaderProperty Outline = "_Outline";
    private static readonly ShaderProperty OutlineColor = "_OutlineColor";

    public Material mat = null!;
    public Color startColor;
    public Color endColor;

    /// <summary>The outline's width at the end.</summary>
    public float size;
    public float duration = 1;

    private float startTime;

    public void pop()
    {
        startTime = Time.Game;
        Show(0);
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        var progress = (Time.Game - startTime) / duration;
        Show(progress);
        if (progress >= 1) Enabled = false;
    }

    private void Show(float progress)
    {
        mat.SetColor(OutlineColor, Color.Lerp(startColor, endColor, progress));
        mat.SetFloat(Outline, progress < 1 ? Scalar.Lerp(0, size, progress) : 0);
    }
}
