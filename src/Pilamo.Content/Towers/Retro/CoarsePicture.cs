namespace Pilamo.Content;

/// <summary>Gives its camera few pixels and few shades for as long as it runs.</summary>
public sealed class CoarsePicture : Component
{
    private static readonly Shader Shader = new(Embedded.Text("picture.glsl"), Embedded.Text) { Name = "Old screen", Cull = CullMode.None };

    /// <summary>The same look for a <see cref="Pixelation"/>, within a picture that stays sharp.</summary>
    public static Material Patch() => new(Shader) { Keywords = "PIXELATED" };

    protected override void OnStart()
    {
        Require<Camera>().ImageEffect = new Material(Shader);
        RetroTower.SetRetroResolution();
    }

    protected override void OnDestroy() => RetroTower.ResetRetroResolution();
}
