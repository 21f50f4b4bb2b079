namespace Pilamo.Content;

/// <summary>Makes materials for the general shaders. All but the sky are also tinted by vertex colours.</summary>
public static class Materials
{
    public static Material Lit(Color color, Texture? texture = null) => Surface(Shaders.Lit, color, texture);

    public static Material Unlit(Color color, Texture? texture = null) => Surface(Shaders.Unlit, color, texture);

    /// <summary>Unlit, two-sided and blended by its alpha.</summary>
    public static Material Transparent(Color color, Texture? texture = null) => Surface(Shaders.Transparent, color, texture);

    /// <summary>Unlit, two-sided and added to what lies behind.</summary>
    public static Material Glow(Color color, Texture? texture = null) => Surface(Shaders.Glow, color, texture);

    public static Material Sky(Color horizon, Color zenith)
    {
        var sky = new Material(Shaders.Sky) { Name = "Sky" };
        sky.SetColor("_Horizon", horizon);
        sky.SetColor("_Zenith", zenith);
        return sky;
    }

    // Sampling is most of a pixel's cost on a software renderer, so only materials with a texture do it.
    private static Material Surface(Shader shader, Color color, Texture? texture) =>
        new(shader) { Name = shader.Name, Color = color, MainTexture = texture, Keywords = texture is null ? "" : "TEXTURED" };
}
