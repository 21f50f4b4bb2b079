namespace Orvane.Engine;

/// <summary>Fades things into one colour by their distance from the camera.</summary>
public sealed class Fog : Component
{
    /// <summary>The colour at first; it is the global <see cref="ShaderProperty.FogColor"/>, which code may change later.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Where the fog begins; at <see cref="Far"/> it hides everything.</summary>
    public float Near { get; set; } = 20;

    public float Far { get; set; } = 100;

    protected override void OnEnable()
    {
        World.Current.Graphics.Fogs.Add(this);
        Shader.Globals.SetColor(ShaderProperty.FogColor, Color);
    }

    protected override void OnDisable() => World.Current.Graphics.Fogs.Remove(this);
}
