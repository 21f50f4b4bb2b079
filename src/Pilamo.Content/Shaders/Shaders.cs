namespace Pilamo.Content;

/// <summary>The game's shaders: each a GLSL file and the state it draws with.</summary>
public static class Shaders
{
    /// <summary>The game's clock, which the backdrops' clouds, lights and rays drift by.</summary>
    public static ShaderProperty Clock { get; } = "_GameTime";

    public static Shader Lit { get; } = new(Embedded.Text("lit.glsl"), Embedded.Text) { Name = "Lit" };

    public static Shader Unlit { get; } = new(Embedded.Text("unlit.glsl"), Embedded.Text) { Name = "Unlit" };

    public static Shader Transparent { get; } = SeeThrough("Transparent", Embedded.Text("unlit.glsl"), BlendMode.Alpha);

    public static Shader Glow { get; } = SeeThrough("Glow", "#define GLOW\n" + Embedded.Text("unlit.glsl"), BlendMode.Additive);

    public static Shader Particle { get; } = SeeThrough("Particle", Embedded.Text("particle.glsl"), BlendMode.Alpha);

    public static Shader GlowingParticle { get; } = SeeThrough("Glowing particle", Embedded.Text("particle.glsl"), BlendMode.Additive);

    public static Shader Figure { get; } = new(Embedded.Text("figure.glsl"), Embedded.Text) { Name = "Figure" };

    public static Shader Outline { get; } = new(Embedded.Text("outline.glsl"), Embedded.Text) { Name = "Outline", Cull = CullMode.Front };

    /// <summary>A halo round a mesh that swells and fades.</summary>
    public static Shader Pop { get; } = new("#define POP\n" + Embedded.Text("outline.glsl"), Embedded.Text)
    {
        Name = "Pop",
        Queue = RenderQueue.Transparent,
        Blend = BlendMode.Alpha,
        Cull = CullMode.Front,
        DepthWrite = false,
    };

    public static Shader Sky { get; } = new(Embedded.Text("sky.glsl"), Embedded.Text)
    {
        Name = "Sky",
        Queue = RenderQueue.Sky,
        Cull = CullMode.None,
        DepthWrite = false,
    };

    private static Shader SeeThrough(string name, string source, BlendMode blend) => new(source, Embedded.Text)
    {
        Name = name,
        Queue = RenderQueue.Transparent,
        Blend = blend,
        Cull = CullMode.None,
        DepthWrite = false,
    };
}
