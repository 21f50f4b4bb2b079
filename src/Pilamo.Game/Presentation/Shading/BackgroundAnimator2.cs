/*
 * Writes two sky colours and a blend amount to the renderer's material, and the blended fog colour
 * to a shader global. All of it happens in animate, which OnUpdate calls each frame while the
 * component is enabled, and which outside code can call after setting bgLerp. TakeMaterial must
 * have run first, as it does on creation; without a material animate does nothing.
 */
namespace Pilamo;

/// <summary>Carries a blend between two looks into the sky's material and the fog.</summary>
public sealed class BackgroundAnimator2 : Component
{
    private static readonly ShaderProperty From = "_Color2";
    private static readonly ShaderProperty To = "_Color1";
    private static readonly ShaderProperty Amount = "_Amount";

    public MeshRenderer renderer = null!;
    public Shader animationShader = null!;
    public Shader simpleShader = null!;
    public Color actualBg;
    public Color targetBg;
    public Color actualFog;
    public Color targetFog;
    public float bgLerp = 1;

    /// <summary>Blend progress a second when it blends by itself; 0 when it is driven from outside.</summary>
    public float autolerp;

    /// <summary>The fog's colour now.</summary>
    public Background actualBackground;

    private Material? renderedMaterial;

    public void animate()
    {
        if (renderedMaterial is null) return;
        renderedMaterial.SetColor(From, actualBg);
        renderedMaterial.SetColor(To, targetBg);
        // Turns progress from 0 to 1 into an amount from 1 down to -1: a bgLerp of 0.25 gives 0.5.
        renderedMaterial.SetFloat(Amount, 1 - 2 * bgLerp);
        SetAnimationShader();

        actualBackground.color = Color.Lerp(actualFog, targetFog, bgLerp);
        Shader.Globals.SetColor(ShaderProperty.FogColor, actualBackground.color);
        if (bgLerp < 1) return;
        // The sky colour just reached becomes the start of the next blend, so a new targetBg
        // carries on from it.
        actualBg = targetBg;
        bgLerp = 0;
    }

    public void SetSimpleShader() => renderedMaterial?.Shader = simpleShader;

    public void SetAnimationShader() => renderedMaterial?.Shader = animationShader;

    internal void TakeMaterial() => renderedMaterial = renderer.OwnMaterial;

    protected override void OnCreate() => TakeMaterial();

    protected override void OnEnable() => SetAnimationShader();

    protected override void OnDisable() => SetSimpleShader();

    protected override void OnStart()
    {
        // Full progress makes the first call take targetBg as the start colour at once, and leaves
        // bgLerp at 0.
        bgLerp = 1;
        animate();
    }

    protected override void OnUpdate()
    {
        // With no rate of its own this is the last update, though it still runs to its end;
        // afterwards animate needs an outside caller.
        if (Scalar.Approximately(autolerp, 0)) Enabled = false;
        bgLerp += autolerp * Time.Delta;
        animate();
    }

    /// <summary>The colour of the air.</summary>
    public struct Background
    {
        public Color color;
    }
}
