/*
 * Builds the template of a tree node around the point where its leg starts. The shaft and
 * arrowhead run right from there, and the tile and the group for child nodes both sit at Reach.
 * Three components share these parts: UIGesture holds the state and colours, SkillNodeLook writes
 * on the tile, and StrokeLeg sizes the arrow and fades the tile. StrokeLeg gets the visualiser
 * through the look's Skills, which must be set before the node's first late update.
 */
using Pilamo.SkillVisualiser;
using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>A node of the skill tree: one leg of a stroke as an arrow to the right, and the tile that it points at.</summary>
internal static class SkillNode
{
    public const float StrokeWidth = 8;
    public const float Reach = 196;
    /// <summary>
    /// The tile's near edge is at 196 - 128 / 2 = 132, so the arrow stops 24 short of it. StrokeLeg
    /// lengthens the arrow to Reach when legs are to join into one stroke.
    /// </summary>
    public const float ArrowLength = 108;

    private const float IconRise = 22;
    private const float ArrowheadSize = 64;
    private const float TileWidth = 128;
    private const float TileHeight = 96;
    private const float GaugeSize = 2 * Theme.Step;
    private const float MarkSize = 4 * Theme.Step;

    public static UIGesture Template(ValAnimator animator)
    {
        var shaft = Dot("Shaft", Theme.Coin);
        var head = Icon(Icons.ChevronRight, ArrowheadSize).Colored(Theme.Coin);
        // At the same spot as the tile's middle, so a child's leg starts where this one's ends.
        var branches = Group("Branches").At(Alignment.Center, Reach, 0);

        // The negative inset lets the glow stand out one step around the tile. Its corner radius
        // grows by that step too, which keeps the rim even round the corners.
        var glow = Dot("Glow", Theme.Coin).Fill(new Insets(-Theme.Step)).With(it => it.CornerRadius = Theme.ControlRadius + Theme.Step).Hidden();
        var share = Dot("Share", Theme.Good).Size(GaugeSize, GaugeSize);
        var padlock = Icon(Icons.Lock, GaugeSize).Colored(Theme.Ink).Hidden();
        // Share and padlock are children of the gauge, so switching the gauge's object off hides
        // them as well.
        var gauge = Dot("Gauge", Theme.Cloud).Size(GaugeSize, GaugeSize).Holding(share, padlock);
        var allLocked = Icon(Icons.Lock, GaugeSize).Colored(Theme.Ink).Hidden();
        var title = Caption("").Colored(Theme.Ink).Width(TileWidth - Theme.Step).With(it => (it.Font, it.Wrap) = (Fonts.Bold, false));
        var status = Caption("").Sized(Theme.SmallestSize).With(it => it.Wrap = false);
        var words = Column(title, Row(gauge, allLocked, status).Spaced(Theme.Step / 2)).Spaced(0).At(Alignment.Bottom, 0, Theme.Step);
        var icon = Icon(Icons.Twist, 4.5f * Theme.Step).At(Alignment.Center, 0, IconRise);
        // Centred one step inside the tile's corner both ways, so half of the mark hangs over the
        // edges.
        var mark = Dot("Challenge", Theme.Accent).Size(MarkSize, MarkSize).At(Alignment.Center, TileWidth / 2 - Theme.Step, TileHeight / 2 - Theme.Step)
            .Holding(Icon(Icons.Flag, 0.6f * MarkSize)).Hidden();
        var face = Dot("Face", Theme.Paper).Fill().With(it => (it.CornerRadius, it.Shadow) = (Theme.ControlRadius, Theme.SmallShadow));
        var tile = Clickable(Panel(Color.Clear, glow, face, icon, words, mark)).Named("Tile").Size(TileWidth, TileHeight).At(Alignment.Center, Reach, 0);

        var root = Group("Node", shaft, head, branches, tile).Hidden();
        root.Object.Add(new CanvasGroup());
        var node = root.Object.Add(new UIGesture
        {
            rootButton = tile,
            rootForChilds = branches,
            graphicToColorize = face,
            shadow = glow,
            challengeIcon = mark.Object,
            @lock = padlock.Transform,
            progress = share.Transform,
            lockedColor = Theme.Paper,
            highlightedColor = Color.Lerp(Theme.Paper, Theme.Coin, 0.5f),
            animator = animator,
            color = new Gradient((0, Theme.Slate), (0.3f, Theme.Good), (1, Theme.Good)),
            blinkSpeed = 5,
        });
        var look = root.Object.Add(new SkillNodeLook
        {
            Node = node,
            Icon = icon,
            Title = title,
            Status = status,
            Gauge = gauge,
            BranchesLock = allLocked.Object,
        });
        // The tile has a canvas group besides the root's, so that it can fade out while the shaft
        // and head stay in sight.
        root.Object.Add(new StrokeLeg { Look = look, Shaft = shaft.Rect, Head = head.Rect, Tile = tile.Object.Add<CanvasGroup>() });
        return node;
    }

    /// <summary>
    /// Takes no raycasts, so decorations leave the pointer to the tile's button. The glow and the
    /// face replace the round corners with their own.
    /// </summary>
    private static Image Dot(string name, Color color) =>
        Panel(color).Named(name).With(dot => (dot.CornerRadius, dot.RaycastTarget) = (Image.Round, false));
}
