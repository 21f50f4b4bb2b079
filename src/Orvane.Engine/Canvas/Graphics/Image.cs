namespace Orvane.Engine;

/// <summary>A plain or rounded rectangle, filled with a colour or a sprite, whole or in part.</summary>
public sealed class Image : SpriteGraphic
{
    /// <summary>The corner radius that makes a circle of a square and a pill of any other rectangle.</summary>
    public const float Round = float.MaxValue;

    public float CornerRadius { get; set; }

    /// <summary>When above 0, a shape is hollow: only a band this wide along its edge is filled.</summary>
    public float RingWidth { get; set; }

    /// <summary>The width of a line just inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    public Shadow Shadow { get; set; }

    /// <summary>When set, a shape runs from its colour at the top or left to this one at the bottom or right.</summary>
    public Color? GradientTo { get; set; }

    public Axis GradientAxis { get; set; } = Axis.Vertical;

    /// <summary>Adds the colour to the sprite in place of multiplying it, so that black leaves a photo as it is.</summary>
    public bool AdditiveTint { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool FillClockwise { get; set; } = true;
}
