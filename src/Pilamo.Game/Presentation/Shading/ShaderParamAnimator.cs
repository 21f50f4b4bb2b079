namespace Pilamo;

/// <summary>Runs one parameter of a material through a loop.</summary>
public abstract class ShaderParamAnimator : Component
{
    public Material material = null!;
    public string materialParram = "";

    /// <summary>Seconds a loop.</summary>
    public float duration = 1;

    /// <summary>Seconds run.</summary>
    public float progress;

    private ShaderProperty property = null!;

    protected override void OnEnable() => property = materialParram;

    protected override void OnUpdate()
    {
        progress += Time.Delta;
        Write(property, progress % duration / duration);
    }

    protected abstract void Write(ShaderProperty parameter, float phase);
}

/// <summary>Loops a colour of a material.</summary>
public sealed class ShaderColorParamAnimator : ShaderParamAnimator
{
    public Gradient curve = new();

    protected override void Write(ShaderProperty parameter, float phase) => material.SetColor(parameter, curve.Evaluate(phase));
}

/// <summary>Loops a number of a material.</summary>
public sealed class ShaderCurveParamAnimator : ShaderParamAnimator
{
    public Curve curve = null!;

    protected override void Write(ShaderProperty parameter, float phase) => material.SetFloat(parameter, curve.Evaluate(phase));
}
