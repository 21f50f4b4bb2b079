namespace Orvane.Engine;

/// <summary>The sun, shining along its object's forward axis, and the ambient light that goes with it.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(0.42f, 0.39f, 0.33f);

    /// <summary>Ambient light on faces that look up.</summary>
    public Color SkyAmbient { get; set; } = new(0.70f, 0.72f, 0.78f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color GroundAmbient { get; set; } = new(0.56f, 0.50f, 0.54f);

    protected override void OnEnable() => World.Current.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Lights.Remove(this);
}
