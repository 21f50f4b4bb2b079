namespace Orvane.Engine;

/// <summary>The sun, shining along its object's forward axis, and the ambient light that goes with it.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(0.33f, 0.31f, 0.25f);

    /// <summary>Ambient light on faces that look up.</summary>
    public Color SkyAmbient { get; set; } = new(0.80f, 0.81f, 0.87f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color GroundAmbient { get; set; } = new(0.68f, 0.62f, 0.68f);

    protected override void OnEnable() => World.Current.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Lights.Remove(this);
}
