/*
 * Copies the real clock to a global shader number each frame, under a name that is read only on
 * enabling.
 */
namespace Pilamo;

/// <summary>Gives shaders a clock that no pause stops.</summary>
public sealed class ShaderGlobalTime : Component
{
    public string shaderVariableName = "_GameTime";
    public float time;

    private ShaderProperty property = null!;

    protected override void OnEnable() => property = shaderVariableName;

    protected override void OnUpdate()
    {
        time = Time.Real;
        Shader.Globals.SetFloat(property, time);
    }
}
