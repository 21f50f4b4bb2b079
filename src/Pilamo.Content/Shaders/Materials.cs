namespace Pilamo.Content;

/// <summary>Makes materials for the general shaders. All but the sky are also tinted by vertex colours.</summary>
public static class Materials
{
    public static Material Lit(Color color, Texture? texture = null) => Surface(Shaders.Lit, color, texture);

    public static Material Unlit(Color color, Texture? texture = null) => Surface(Shaders.Unlit, color, texture);

    /// <summary>Unlit, two-sided and blended by its alpha.</summary>
    public static Material Transparent(Color color, Texture? texture = null) => Surface(Shaders.Transparent, color, texture);

    /// <summary>Transparent in its own colour alone, whatever the mesh's vertex colours say.</summary>
    public static Material Ghost(Color color) => new(Shaders.Transparent) { Name = "Ghost", Color = color, Keywords = "PLAIN" };

    /// <summary>Unlit, two-sided and added to what lies behind.</summary>
    public static Material Glow(Color color, Texture? texture = null) => Surface(Shaders.Glow, color, texture);

    /// <summary>For billboard particles: a disc of which the outer share <paramref name="softness"/> fades.</summary>
    public static Material Speck(float softness = 0.6f) => Soft(Shaders.Particle, softness, keywords: "");

    /// <summary>For billboard particles: a speck much paler than its colour, to show against what it was ground from.</summary>
    public static Material Dust() => Soft(Shaders.Particle, softness: 0.5f, keywords: "PALE");

    /// <summary>For billboard particles: a point of light added to what lies behind.</summary>
    public static Material Spark() => Soft(Shaders.GlowingParticle, softness: 1, keywords: "");

    /// <summary>For trails: a band with soft sides.</summary>
    public static Material Ribbon(float softness = 0.6f) => Soft(Shaders.Particle, softness, keywords: "RIBBON");

    /// <summary>For a figure and what it wears.</summary>
    public static Material Figure(Texture outfit) => Surface(Shaders.Figure, Color.White, outfit);

    /// <summary>As a smooth mesh's second material: a thin line round it.</summary>
    public static Material Outline(Color color) => Surface(Shaders.Outline, color, texture: null);

    public static Material Sky(Color horizon, Color zenith)
    {
        var sky = new Material(Shaders.Sky) { Name = "Sky" };
        sky.SetColor("_Horizon", horizon);
        sky.SetColor("_Zenith", zenith);
        return sky;
    }

    private static Material Soft(Shader shader, float softness, string keywords)
    {
        var material = new Material(shader) { Name = shader.Name, Keywords = keywords };
        material.SetFloat("_Softness", softness);
        return material;
    }

    // Sampling is most of a pixel's cost on a software renderer, so only materials with a texture do it.
    private static Material Surface(Shader shader, Color color, Texture? texture) =>
        new(shader) { Name = shader.Name, Color = color, MainTexture = texture, Keywords = texture is null ? "" : "TEXTURED" };
}
