namespace Pilamo.ValueAnimator;

/// <summary>An authored kind of value with its target. The attribute decides which of the other fields counts.</summary>
public class SimpleAnimationValue
{
    public Attribute attribute = Attribute.None;
    public Color color;
    public float @float;

    /// <summary>For anchors and offsets, x and y are the minimum, z and w the maximum.</summary>
    public Vector4 vector;

    /// <summary>A new value object at each call, or none.</summary>
    public virtual Value? getValue()
    {
        var xy = new Vector2(vector.X, vector.Y);
        var zw = new Vector2(vector.Z, vector.W);
        var xyz = xy.WithZ(vector.Z);
        return attribute switch
        {
            Attribute.Size => new Size(xy),
            Attribute.GroupOpacity => new GroupOpacity(@float),
            Attribute.LocalPosition => new LocalPostion(xyz),
            Attribute.Position => new Position(xyz),
            Attribute.Anchors => new Anchors(xy, zw),
            Attribute.Offset => new Offset(xy, zw),
            Attribute.Scale => new Scale(xyz),
            Attribute.GraphicColor => new GraphicColor(color),
            Attribute.TMPFontSize => new TMPFontSize(@float),
            Attribute.Rotation => new Rotation(xyz),
            Attribute.ScaleUnclamped => new ScaleUnclamped(xyz),
            _ => null,
        };
    }

    public override string ToString() => attribute.ToString();
}
