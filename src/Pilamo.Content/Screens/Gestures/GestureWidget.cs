/*
 * Builds the wheel on which strokes are drawn: eight spokes, each ending in a leaf from which
 * three more leaves bend off, plus the touch area for play. Build puts its wheel on a canvas at
 * once, while Demonstration leaves that to its caller. Both go through Wheel, which fills in the
 * recogniser it is given and makes the leaves through Branch, Leaf and Badge. Places are measured
 * from the wheel's middle, so trail, halos and badges are its direct children.
 */
using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The touch area, and the wheel of gestures that opens under the pointer.</summary>
internal static class GestureWidget
{
    /// <summary>Under every other screen, whose buttons take their presses first.</summary>
    private const int SortOrder = -1;

    private const int Directions = 8;

    /// <summary>Never seen, but the measure of a stroke: at the default size a tap may slip 23 pixels and a bend begins at 104.</summary>
    private const float CentreSize = 96;

    private const float CentreRing = 56;
    private const float BadgeSize = 38;
    private const float HaloSize = 48;
    private const float LineWidth = 2;
    private const float TrailWidth = 4;
    /// <summary>
    /// From the middle to a first leaf. A leaf straight beyond it stands at 58 + 54 = 112, the
    /// farthest reach of the wheel.
    /// </summary>
    private const float Spoke = 58;
    private const float Twig = 54;
    /// <summary>
    /// Neighbouring bends of one leaf stand 2 * 54 * sin(27.5°), about 49.9, apart, which just
    /// clears a halo of 48. A smaller angle or a shorter twig makes the halos overlap.
    /// </summary>
    private const float TwigAngle = 55;

    public static GesturatorRoot Build()
    {
        var recogniser = Wheel<GesturatorLeaf>(new GesturatorRoot { asWalkrunMask = GestureCatalogue.RunningStates() });
        var scaler = Group("Size", recogniser.root).Object.Add<GesturatorScaler>();
        ScreenCanvas("Gestures", TouchArea(), scaler).SortOrder = SortOrder;
        return recogniser;
    }

    /// <summary>A wheel that follows the tutorial's finger. Its <see cref="GesturatorRoot.root"/> has yet to be put on a canvas.</summary>
    public static GesturatorTutorialRoot Demonstration(RectTransform pointer) =>
        new GesturatorTutorialRoot { mousePosition = pointer, originalGesturator = false }.With(widget => Wheel<GesturatorTutorialLeaf>(widget));

    /// <summary>
    /// Returns the recogniser it was given. TLeaf is the type of all 32 leaves, 8 on the spokes and
    /// 24 beyond them.
    /// </summary>
    private static GesturatorRoot Wheel<TLeaf>(GesturatorRoot recogniser)
        where TLeaf : GesturatorLeaf, new()
    {
        var wheel = Group("Wheel");
        // The pivot is at the left end because GestureWheel places that end near the last leaf,
        // then sets the length and turns the line about it.
        var trail = Disc("Trail", TrailWidth, Theme.Paper.WithAlpha(0.7f)).With(line => line.Rect.Pivot = new Vector2(0, 0.5f));
        var centre = Disc("Centre", CentreSize, Color.Clear).With(image => image.Tint = Color.Clear).Holding(Ring("Pulse", CentreRing));
        wheel.Holding(trail, centre);

        recogniser.root = wheel;
        recogniser.gAnimator = wheel.Object.Add<ValAnimator>();
        (recogniser.defaultColor, recogniser.usedColor, recogniser.unusedColor) = (Theme.Paper, Theme.Good, Theme.Bad);
        recogniser.inPathGestureScale = 0.8f;
        // The recogniser sits on the centre disc, so its own position is the wheel's middle, from
        // which GestureWheel measures its reach.
        centre.Object.Add(recogniser);
        // The spread runs the query here, and each Branch call adds its halos and badges to the
        // wheel as a side effect. They therefore follow the trail and the centre and precede the
        // middle badge.
        recogniser.leafs = [.. Enumerable.Range(1, Directions).Select(digit => Branch<TLeaf>(wheel, digit))];
        wheel.Holding(Badge(recogniser, Vector2.Zero));
        // Starts unseen at alpha 0; GestureWheel then sets the alpha each frame. It must sit on
        // the wheel itself, as it converts the pointer into the space of its own transform.
        wheel.Object.Add(new GestureWheel { Recogniser = recogniser, Trail = trail, Group = wheel.Object.Add(new CanvasGroup { Alpha = 0 }) });
        return recogniser;
    }

    private static Image TouchArea()
    {
        // Clear in colour, yet it leaves RaycastTarget alone, unlike the discs of the wheel, which
        // switch it off.
        var area = Group("Touch area").Fill().Object.Add(new Image { Color = Color.Clear });
        area.Object.Add<GesturatorEnabler>();
        area.Object.Add(new EnviromentTouching { layer = LayerMask.Of(PhysicsLayers.FallingCube) });
        return area;
    }

    private static GesturatorLeaf Branch<TLeaf>(RectTransform wheel, int digit)
        where TLeaf : GesturatorLeaf, new()
    {
        // Anticlockwise from the right, as rotations count.
        var outward = 90 - (digit - 1) * GesturatorRoot.SectorAngle;
        var knee = Towards(outward) * Spoke;
        var leaf = Leaf<TLeaf>(wheel, digit, knee, outward, null);
        // Numbered from the anticlockwise side: for digit 1, outward is 90, so bend 1 points to
        // 145 and lands at (0, 58) + 54 * (-0.82, 0.57), about (-44, 89), while bend 2 goes
        // straight on to (0, 112).
        leaf.leafs = [Bend(1, outward + TwigAngle), Bend(2, outward), Bend(3, outward - TwigAngle)];
        return leaf;

        GesturatorLeaf Bend(int number, float angle) => Leaf<TLeaf>(wheel, number, knee + Towards(angle) * Twig, angle, leaf);
    }

    /// <summary>A halo that the recogniser shows while the stroke is in the leaf, round a badge that shows what it does.</summary>
    private static GesturatorLeaf Leaf<TLeaf>(RectTransform wheel, int number, Vector2 place, float outward, GesturatorLeaf? stem)
        where TLeaf : GesturatorLeaf, new()
    {
        var halo = Ring($"Leaf {number}", HaloSize).Holding(Ring("Pulse", HaloSize * 1.25f));
        halo.Rect.AnchoredPosition = place;
        halo.Rect.LocalEuler = new Vector3(0, 0, outward);
        var leaf = halo.Object.Add(new TLeaf { _number = number });
        // The badge is a sibling of the halo, not its child, so the halo's turn does not tilt the
        // icon. The stem is null for a first leaf.
        wheel.Holding(halo, Badge(leaf, place).With(badge => badge.Stem = stem));
        return leaf;
    }

    private static GestureBadge Badge(GesturatorLeaf leaf, Vector2 place)
    {
        var icon = Icon(Icons.Star, 22);
        var face = Disc("Badge", BadgeSize, Theme.Glass).Holding(icon);
        face.Rect.AnchoredPosition = place;
        return face.Object.Add(new GestureBadge { Leaf = leaf, Face = face, Icon = icon });
    }

    private static Image Ring(string name, float size) => Disc(name, size, Theme.Paper).With(ring => ring.RingWidth = LineWidth);

    private static Image Disc(string name, float size, Color color) =>
        Group(name).Size(size, size).Object.Add(new Image { Color = color, CornerRadius = Image.Round, RaycastTarget = false });

    /// <summary>
    /// A unit vector: 0 degrees gives (1, 0) and 90 gives (0, 1).
    /// </summary>
    private static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(cos, sin);
    }
}
