namespace Pilamo;

/// <summary>Brightens the menu's backdrop as the menu opens, and eases its two colours to those a screen asks for.</summary>
public sealed class MenuBackground : Component
{
    /// <summary>Well under one step of an 8-bit channel.</summary>
    private const float SameColor = 0.001f;

    private static readonly ShaderProperty WhiteAmount = "_WhiteAmount";
    private static readonly ShaderProperty Color1 = "_Color1";
    private static readonly ShaderProperty Color2 = "_Color2";

    public Material backMat = null!;

    /// <summary>The brightening's smoothing time, in seconds.</summary>
    public float smoothAmount;
    public float colorSpeed = 1;
    public Color originalColor1;
    public Color originalColor2;

    private Color targetColor1;
    private Color targetColor2;
    private float vel;
    private bool changed;

    public void setColor1(Color c) => (targetColor1, changed) = (c, true);

    public void setColor2(Color c) => (targetColor2, changed) = (c, true);

    public void resetBackground()
    {
        setColor1(originalColor1);
        setColor2(originalColor2);
    }

    protected override void OnStart()
    {
        (targetColor1, targetColor2) = (originalColor1, originalColor2);
        backMat.SetFloat(WhiteAmount, 0);
        backMat.SetColor(Color1, originalColor1);
        backMat.SetColor(Color2, originalColor2);
    }

    protected override void OnUpdate()
    {
        // Once it is as good as there it stops, as the colours do, so that the sky stands still and can be kept.
        var white = backMat.GetFloat(WhiteAmount);
        if (white < 1) backMat.SetFloat(WhiteAmount, 1 - white < SameColor ? 1 : Scalar.SmoothDamp(white, 1, ref vel, smoothAmount, Time.Delta));
        if (changed) changed = Ease(Color1, targetColor1) + Ease(Color2, targetColor2) > SameColor;
    }

    /// <summary>Returns how far the colour still has to go.</summary>
    private float Ease(ShaderProperty property, Color target)
    {
        var color = Color.Lerp(backMat.GetColor(property), target, colorSpeed * Time.Delta);
        backMat.SetColor(property, color);
        return Vector4.Distance(color.ToVector(), target.ToVector());
    }
}
