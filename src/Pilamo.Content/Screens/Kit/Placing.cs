namespace Pilamo.Content;

/// <summary>Says where a widget goes and how large it is. Each call returns the widget, so they chain.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Component
    {
        public RectTransform Rect => (RectTransform)widget.Transform;

        /// <summary>Adopts children, back to front.</summary>
        public T Holding(params Component[] children)
        {
            foreach (var child in children) child.Transform.SetParent(widget.Transform, keepWorld: false);
            return widget;
        }

        /// <summary>In a corner, at an edge or in the middle of its parent, a margin away from the edges.</summary>
        public T At(Alignment place)
        {
            var margin = Vector2.Abs(2 * place.Point() - Vector2.One) * Theme.Margin;
            return widget.At(place, margin.X, margin.Y);
        }

        /// <summary>The distances lead inwards from an edge, and right or up from the middle.</summary>
        public T At(Alignment place, float x, float y)
        {
            var point = place.Point();
            var rect = widget.Rect;
            rect.AnchorMin = point;
            rect.AnchorMax = point;
            rect.Pivot = point;
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            LayoutOf(widget).Ignore = true;
            return widget;
        }

        /// <summary>Covers its parent, but for the insets.</summary>
        public T Fill(Insets insets = default)
        {
            var rect = widget.Size(0, 0).Rect;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            rect.OffsetMax = -new Vector2(insets.Right, insets.Top);
            LayoutOf(widget).Ignore = true;
            return widget;
        }

        /// <summary>As wide as its parent, along its top, middle or bottom.</summary>
        public T Across(Alignment place)
        {
            var rect = widget.At(place, 0, 0).Width(0).Rect;
            rect.AnchorMin = rect.AnchorMin with { X = 0 };
            rect.AnchorMax = rect.AnchorMax with { X = 1 };
            return widget;
        }

        public T Size(float width, float height) => widget.Width(width).Height(height);

        /// <summary>A width that no longer follows the content.</summary>
        public T Width(float width)
        {
            widget.Get<Label>()?.FitWidth = false;
            widget.Get<StackLayout>()?.FitWidth = false;
            widget.Rect.SetSize(Axis.Horizontal, width);
            return widget;
        }

        /// <summary>A height that no longer follows the content.</summary>
        public T Height(float height)
        {
            widget.Get<Label>()?.FitHeight = false;
            widget.Get<StackLayout>()?.FitHeight = false;
            widget.Rect.SetSize(Axis.Vertical, height);
            return widget;
        }

        /// <summary>Takes a share of the spare room of its row or column.</summary>
        public T Grow(float share = 1)
        {
            LayoutOf(widget).Flex = share;
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            widget.Object.Active = false;
            return widget;
        }

        /// <summary>Hands out a widget from the middle of a nest, for wiring.</summary>
        public T As(out T reference) => reference = widget;

        /// <summary>Sets anything the kit has no word for.</summary>
        public T With(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }
    }

    extension(StackLayout stack)
    {
        public StackLayout Spaced(float spacing) => stack.With(it => it.Spacing = spacing);

        public StackLayout Padded(float all) => stack.Padded(new Insets(all));

        public StackLayout Padded(float horizontal, float vertical) => stack.Padded(new Insets(horizontal, vertical));

        public StackLayout Padded(Insets padding) => stack.With(it => it.Padding = padding);

        public StackLayout Aligned(Alignment alignment) => stack.With(it => it.Alignment = alignment);

        /// <summary>Makes the children of a column equally wide, and those of a row equally tall.</summary>
        public StackLayout Stretched() => stack.With(it => it.Stretch = true);
    }

    private static LayoutItem LayoutOf(Component widget) => widget.Get<LayoutItem>() ?? widget.Object.Add<LayoutItem>();
}
