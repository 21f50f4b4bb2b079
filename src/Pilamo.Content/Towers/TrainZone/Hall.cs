/*
 * Computes the hall's meshes and puts them up under one object, centred on the tower's axis. Rings
 * such as the floor and walls are outlines of radius and height turned round that axis, while
 * pillars and window panes are placed bay by bay. Build passes each repaintable mesh through
 * Paintable, which makes it visible, selectable and priced. The windows skip that step and get
 * only a renderer. Pillars and windows share the bay count, which keeps them from overlapping.
 */
using Pilamo.TrainZone;

namespace Pilamo.Content;

/// <summary>The practice hall round the tower: a sprung floor with a running track, walls with tall windows between
/// pillars, and a crown under the roof. All but the windows can be repainted.</summary>
internal static class Hall
{
    private const int Sides = 96;
    private const float FloorHeight = -0.16f;
    private const float FloorRadius = 40;
    private const float WallRadius = 30;
    private const float WallHeight = 34;
    private const float SkirtingHeight = 2.4f;
    private const int Bays = 16;
    /// <summary>
    /// The panes, from 5 to 26, stay clear of the skirting, which ends at 2.4, and of the crown,
    /// which starts 3 below the wall's top, at 31.
    /// </summary>
    private const float WindowBottom = 5;
    private const float WindowTop = 26;
    private const int RepaintPrice = 60;

    // Each object is painted in one marker colour, and each marker is one colour slot of the save.
    private static readonly Color FloorMarker = new(1, 0, 0);
    private static readonly Color WallMarker = new(0, 1, 0);
    private static readonly Color TrimMarker = new(0, 0, 1);
    private static readonly Color TrackMarker = new(1, 1, 0);
    private static readonly Color PillarMarker = new(1, 0, 1);

    public static void Build()
    {
        var hall = new SceneObject("Hall");
        var surface = Ground.Surface();
        // The five parts share one surface material and are told apart by marker and id. The
        // marker given here must be the one that the mesh was painted with, and no two parts may
        // share an id.
        Paintable(hall, "Floor", 0, FloorMarker, Floor(), surface, Soft(hue: 0.08f, saturation: 0.35f, brightness: 0.8f));
        Paintable(hall, "Track", 1, TrackMarker, Track(), surface, Soft(hue: 0.02f, saturation: 0.55f, brightness: 0.85f));
        Paintable(hall, "Walls", 2, WallMarker, Walls(), surface, Soft(hue: 0.1f, saturation: 0.12f, brightness: 0.96f));
        Paintable(hall, "Skirting", 3, TrimMarker, Skirting(), surface, Soft(hue: 0.55f, saturation: 0.45f, brightness: 0.6f));
        Paintable(hall, "Pillars", 4, PillarMarker, Pillars(), surface, Soft(hue: 0.58f, saturation: 0.3f, brightness: 0.75f));

        var windows = new SceneObject("Windows", hall.Transform);
        windows.Add(new MeshRenderer { Mesh = Windows(), SharedMaterial = Materials.Unlit(Color.Hex(0xFFF4DA)) });
    }

    /// <summary>A palette whose first colour, the one a new player sees, is the chosen soft tone.</summary>
    private static Color[] Soft(float hue, float saturation, float brightness) => new ColorSelectableItem.ColorRangeGenerator
    {
        colorHueStart = hue,
        saturation = saturation,
        brightness = brightness,
        steps = 10,
        blackValue = 0.22f,
        whiteValue = 0.92f,
    }.GenerateArray();

    /// <summary>
    /// One mesh serves for drawing, for picking and for the highlight, so the three cannot drift
    /// apart. The collider is a trigger: it can be detected but blocks nothing.
    /// </summary>
    private static void Paintable(SceneObject hall, string name, int id, Color marker, Mesh mesh, Material material, Color[] palette)
    {
        var part = new SceneObject(name, hall.Transform) { Layer = PhysicsLayers.Editable };
        part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        part.Add(new MeshCollider { Mesh = mesh, IsTrigger = true });
        part.Add(new ColorSelectableItem { id = id, displayName = name, recolorPrice = RepaintPrice, sourceColors = [marker], colors = palette });
        part.Add(new HighlightSetup { meshOverride = mesh });
    }

    /// <summary>
    /// A ring, open inside radius 7.2. It runs on to 40, past the walls at 30, so that their foot
    /// meets the floor all round.
    /// </summary>
    private static Mesh Floor() => Painted(FloorMarker)
        .Lathe([(new(FloorRadius, FloorHeight), Vector2.UnitY), (new(7.2f, FloorHeight), Vector2.UnitY)], Sides)
        .Build("Hall floor");

    /// <summary>
    /// Two bands, from 12 to 10.6 and from 9.9 to 9.5, with the floor showing between them. They
    /// lie 0.02 above it, since surfaces at the same height would flicker.
    /// </summary>
    private static Mesh Track() => Painted(TrackMarker)
        .Lathe([(new(12, FloorHeight + 0.02f), Vector2.UnitY), (new(10.6f, FloorHeight + 0.02f), Vector2.UnitY)], Sides)
        .Lathe([(new(9.9f, FloorHeight + 0.02f), Vector2.UnitY), (new(9.5f, FloorHeight + 0.02f), Vector2.UnitY)], Sides)
        .Build("Running track");

    // Seen from inside: the outline runs downwards, so the faces look towards the axis.
    private static Mesh Walls() => Painted(WallMarker)
        .Lathe([(new(WallRadius, WallHeight), -Vector2.UnitX), (new(WallRadius, FloorHeight), -Vector2.UnitX)], Sides)
        .Build("Hall walls");

    /// <summary>
    /// The skirting's face stands 0.4 in front of the wall, at radius 29.6. The crown's stands 1.2
    /// in front, at 28.8, and spans heights 31 to 34.
    /// </summary>
    private static Mesh Skirting() => Painted(TrimMarker)
        .Lathe(
        [
            (new(WallRadius - 0.4f, SkirtingHeight), Vector2.UnitY), (new(WallRadius, SkirtingHeight), Vector2.UnitY),
        ], Sides)
        .Lathe(
        [
            (new(WallRadius - 0.4f, SkirtingHeight), -Vector2.UnitX), (new(WallRadius - 0.4f, FloorHeight), -Vector2.UnitX),
        ], Sides)
        .Lathe(
        [
            (new(WallRadius - 1.2f, WallHeight - 3), -Vector2.UnitY), (new(WallRadius, WallHeight - 3), -Vector2.UnitY),
        ], Sides)
        .Lathe(
        [
            (new(WallRadius - 1.2f, WallHeight), -Vector2.UnitX), (new(WallRadius - 1.2f, WallHeight - 3), -Vector2.UnitX),
        ], Sides)
        .Build("Skirting and crown");

    private static Mesh Pillars()
    {
        var mesh = Painted(PillarMarker);
        var pillar = Shapes.Box(new Vector3(1.2f, WallHeight, 1.6f));
        for (var bay = 0; bay < Bays; bay++)
        {
            var angle = MathF.Tau * bay / Bays;
            // The centre lies at radius 29.5, so a pillar 1.2 deep reaches from 28.9 to 30.1 and
            // its back sinks into the wall. Half the wall's height lifts the centred box onto
            // height 0.
            var place = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (WallRadius - 0.5f) + new Vector3(0, WallHeight / 2, 0);
            // The angle is negated because a positive turn about Y takes X away from Z, while the
            // places run from X towards Z. This keeps the 1.2 side pointing at the axis and the
            // 1.6 side along the wall.
            mesh.Add(pillar, place, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle));
        }

        return mesh.Build("Pillars");
    }

    /// <summary>A tall pane in the middle of each bay, a hand's breadth in front of the wall.</summary>
    private static Mesh Windows()
    {
        var mesh = new MeshBuilder();
        // Each pane takes 56% of its bay: of 22.5 degrees, 6.3 to either side of the middle. In
        // the first bay it runs from 4.95 to 17.55 degrees, clear of the pillars at 0 and 22.5.
        var halfAngle = MathF.Tau / Bays * 0.28f;
        for (var bay = 0; bay < Bays; bay++)
        {
            var middle = MathF.Tau * (bay + 0.5f) / Bays;
            var (left, right) = (At(middle + halfAngle), At(middle - halfAngle));
            mesh.Face(left + Up(WindowBottom), right + Up(WindowBottom), right + Up(WindowTop), left + Up(WindowTop));
        }

        return mesh.Build("Windows");

        // The wall's 96 flat sides dip about 0.016 inside its radius at their middles, so 0.05
        // keeps the panes' edges in front. With 48 sides the dip would be about 0.064, and the
        // wall could cover those edges.
        static Vector3 At(float angle) => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (WallRadius - 0.05f);

        static Vector3 Up(float height) => new(0, height, 0);
    }

    private static MeshBuilder Painted(Color marker) => new() { Color = marker };
}
