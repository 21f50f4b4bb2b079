namespace Orvane.Engine;

/// <summary>A graphic that can show a <see cref="Engine.Sprite"/>, multiplied by its colour.</summary>
public abstract class SpriteGraphic : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Centres the sprite in the rectangle at its own proportions.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Stretches only what lies inside the sprite's border.</summary>
    public bool Sliced { get; set; }

    /// <summary>The part of the rectangle that is drawn on.</summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!KeepAspect || Sliced || Sprite is null) return rect;

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - (size / 2), size);
        }
    }
}
