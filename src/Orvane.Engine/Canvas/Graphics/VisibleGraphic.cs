namespace Orvane.Engine;

/// <summary>A graphic with what it inherits from the objects above it.</summary>
/// <param name="Alpha">The product of its groups' alphas; may be 0.</param>
/// <param name="BlocksRaycasts">Whether all of its groups stop the pointer.</param>
/// <param name="Mask">The innermost mask that clips it.</param>
public readonly record struct VisibleGraphic(Graphic Graphic, Canvas Canvas, float Alpha, bool BlocksRaycasts, Mask? Mask)
{
    /// <summary>Whether its masks let a point of the screen through.</summary>
    public bool IsUnmaskedAt(Vector2 screenPoint)
    {
        for (var mask = Mask; mask is not null; mask = mask.Outer)
        {
            if (!mask.RectTransform.Contains(screenPoint)) return false;
        }

        return true;
    }

    internal bool IsHitAt(Vector2 screenPoint) =>
        BlocksRaycasts && Graphic.RaycastTarget && Graphic.RectTransform.Contains(screenPoint)
        && IsUnmaskedAt(screenPoint) && PassesFilters(screenPoint);

    private bool PassesFilters(Vector2 screenPoint)
    {
        for (var node = Graphic.Transform; node is not null; node = node.Parent)
        {
            // By index, as a filter may remove itself.
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { Enabled: true } and IRaycastFilter filter && !filter.IsRaycastLocationValid(screenPoint)) return false;
            }
        }

        return true;
    }
}
