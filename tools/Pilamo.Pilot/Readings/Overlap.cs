namespace Pilamo.Pilot;

/// <summary>
/// Finds the visible texts whose lettering runs into another text, or over a figure that the main camera shows: the
/// runner in a tower, the hero in the menu.
/// </summary>
/// <remarks>
/// Lettering laid on purpose over something else stands on a backdrop of its own that hides what lies behind: a badge on
/// its button, a letter of the logo on its tile, a dialog over the menu. So a text drawn in front does not count where a
/// nearly opaque card of its own covers the place where the two meet. Glass and fading cards still let the lettering
/// behind them show through, and count.
/// </remarks>
internal static class Overlap
{
    /// <summary>How far, in pixels, two letterings may run into each other before it counts, for their rounded outlines.</summary>
    private const float Slack = 2;

    /// <summary>A backdrop at least this opaque hides what lies behind it.</summary>
    private const float Covering = 0.9f;

    /// <summary>The figure's thickness round its bones, and the reach of the head above its bone, in metres.</summary>
    private const float LimbRadius = 0.09f;
    private const float HeadRadius = 0.16f;
    private const float HeadRise = 0.14f;

    /// <summary>Points tried along each bone.</summary>
    private const int BoneSamples = 4;

    public static IEnumerable<string> Texts()
    {
        var walk = World.Current.Canvas.Walk().ToArray();
        var alphas = new Dictionary<Graphic, float>();
        foreach (var shown in walk) alphas.TryAdd(shown.Graphic, shown.Alpha * shown.Graphic.Color.A * shown.Graphic.Tint.A);

        var texts = (from pair in VisibleCanvas.ShownLabels()
                     let ink = Overflow.ShownInkOf(pair.Label, pair.Shown)
                     where ink is not null
                     select (pair.Label, Ink: ink.Value)).ToArray();
        var figures = Figures().ToArray();

        for (var front = 0; front < texts.Length; front++)
        {
            var (label, ink) = texts[front];
            for (var back = 0; back < front; back++)
            {
                var meeting = Overflow.Intersect(ink, texts[back].Ink);
                if (meeting.Width > Slack && meeting.Height > Slack && !Hidden(texts[back].Label, label, meeting, alphas))
                    yield return $"{label.PlainText} (over {texts[back].Label.PlainText})";
            }

            foreach (var figure in figures)
            {
                if (figure.FirstOrDefault(circle => Touches(ink, circle)) is { Radius: > 0 } touched && !Hidden(null, label, Overflow.Intersect(ink, Around(touched)), alphas))
                {
                    yield return $"{label.PlainText} (over the figure)";
                    break;
                }
            }
        }
    }

    /// <summary>Whether a card of the front text, which the text behind does not stand on, hides the place where they meet.</summary>
    private static bool Hidden(Label? behind, Label front, Rect meeting, Dictionary<Graphic, float> alphas)
    {
        for (var node = front.Transform.Parent; node is not null; node = node.Parent)
        {
            if (behind is not null && Stands(behind, node)) return false;
            if (node.Object.Get<Image>() is not { Enabled: true } card || alphas.GetValueOrDefault(card) < Covering) continue;
            var area = Overflow.ScreenBounds(card.RectTransform, card.RectTransform.Rect);
            var covered = Overflow.Intersect(area, meeting);
            if (covered.Width >= meeting.Width - Slack && covered.Height >= meeting.Height - Slack) return true;
        }

        return false;
    }

    private static bool Stands(Label label, Transform node)
    {
        for (var above = label.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above == node) return true;
        }

        return false;
    }

    /// <summary>The humanoid figures that the main camera draws, each as circles on the screen along its bones.</summary>
    private static IEnumerable<(Vector2 Centre, float Radius)[]> Figures()
    {
        if (Camera.Main is not { } camera) yield break;
        foreach (var animator in Scenes.FindAll<Animator>())
        {
            if (animator.Bones.Length == 0 || animator.GetInChildren<SkinnedRenderer>() is not { Enabled: true } skin) continue;
            if (!camera.CullingMask.Contains(skin.Object.Layer)) continue;
            yield return [.. Circles(camera, animator)];
        }
    }

    private static IEnumerable<(Vector2 Centre, float Radius)> Circles(Camera camera, Animator animator)
    {
        var up = camera.Transform.Up;
        var head = animator.GetBone(HumanBone.Head).Position + HeadRise * up;
        if (OnScreen(camera, head, HeadRadius, up) is { } crown) yield return crown;

        foreach (var bone in animator.Bones)
        {
            if (bone.Parent is not { } parent || Array.IndexOf(animator.Bones, parent) < 0) continue;
            for (var sample = 0; sample <= BoneSamples; sample++)
            {
                var point = Vector3.Lerp(parent.Position, bone.Position, sample / (float)BoneSamples);
                if (OnScreen(camera, point, LimbRadius, up) is { } circle) yield return circle;
            }
        }
    }

    private static (Vector2, float)? OnScreen(Camera camera, Vector3 point, float radius, Vector3 up)
    {
        var centre = camera.WorldToViewport(point);
        var rim = camera.WorldToViewport(point + radius * up);
        if (centre.Z <= camera.Near) return null;
        var size = Screen.Size.ToVector();
        return (centre.AsVector2() * size, Vector2.Distance(centre.AsVector2() * size, rim.AsVector2() * size));
    }

    private static bool Touches(Rect ink, (Vector2 Centre, float Radius) circle)
    {
        var nearest = Vector2.Clamp(circle.Centre, ink.Min, ink.Max);
        return Vector2.Distance(nearest, circle.Centre) < circle.Radius - Slack;
    }

    private static Rect Around((Vector2 Centre, float Radius) circle) =>
        new(circle.Centre - new Vector2(circle.Radius), new Vector2(2 * circle.Radius));
}
