/*
 * Works out a light position each frame and writes it to the listed materials. OnEnable checks the
 * references and turns the component off if one is missing, which is what lets OnUpdate use them
 * without checks.
 */
namespace Pilamo;

/// <summary>Tells gradient-shaded materials where their light stands: at a distance from a pivot, against the light's direction.</summary>
public sealed class GradientShading : Component
{
    private static readonly ShaderProperty LightSource = "_LightSource";

    public Material?[]? mat;
    public Light? lightSource;
    public Transform? pivot;
    public Vector3 pivotOffset;
    public float distance;
    public bool overwriteGloabalFog;
    public Color globalFog;
    public Vector4 lightSourceVector;

    protected override void OnEnable()
    {
        if (!lightSource.IsAlive() || mat is null || !pivot.IsAlive())
        {
            Log.Error("GradientShading: please assign all required references!");
            Enabled = false;
        }

        if (overwriteGloabalFog) Shader.Globals.SetColor(ShaderProperty.FogColor, globalFog);
    }

    protected override void OnUpdate()
    {
        // With the pivot at the origin, a light facing (0, -1, 0) and a distance of 10, the result
        // is (0, 10, 0) plus the offset.
        lightSourceVector = new Vector4(pivot!.Position - lightSource!.Transform.Forward * distance + pivotOffset, 0);
        // Empty places in the array are skipped.
        foreach (var material in mat!) material.OrNull()?.SetVector(LightSource, lightSourceVector);
    }
}
