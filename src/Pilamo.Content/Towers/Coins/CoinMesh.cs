/*
 * Builds the coin's mesh from two copies of one half, turned back to back. Half makes the round
 * part from bands, working from the rim inwards, then lays two chevrons on the field. Band turns a
 * profile line about the axis, and Stroke makes a raised bar, two of which form a chevron.
 * CoinsBuilder uses the result in a round and a plain version.
 */
namespace Pilamo.Content;

/// <summary>The coin: a bevelled rim round a sunken field, with the two chevrons of its icon raised on both faces.</summary>
internal static class CoinMesh
{
    /// <summary>
    /// CoinsBuilder also gives this radius to the coin's trigger, so a change here alters the reach
    /// of the pickup too.
    /// </summary>
    public const float Radius = 0.36f;

    private const int Sides = 24;

    /// <summary>Enough for a coin seen small, at the low quality levels.</summary>
    private const int PlainSides = 12;
    private const float Bevel = 0.025f;
    private const float FieldRadius = 0.26f;

    // Heights over the coin's middle plane.
    private const float RimHeight = 0.06f;
    private const float FieldHeight = 0.03f;

    private const float ChevronReach = 0.15f;
    private const float ChevronRise = 0.12f;
    private const float ChevronStroke = 0.085f;
    /// <summary>
    /// Must stay above the stroke to keep the chevrons apart: 0.145 less 0.085 leaves a gap of
    /// 0.06.
    /// </summary>
    private const float ChevronSpacing = 0.145f;

    private static readonly Color Edge = Color.Hex(0xE89B17);
    private static readonly Color Field = Color.Hex(0xF5A91F);
    private static readonly Color Emblem = Color.Hex(0xFFF3C4);

    /// <summary>Upright, with its faces along z.</summary>
    /// <param name="plain">Rounded with fewer sides, for the low quality levels.</param>
    public static Mesh Build(bool plain = false)
    {
        // A half has no underside. Its wall starts at height 0, so the two halves close each other
        // at the middle plane and the coin is 0.12 thick.
        var half = Half(plain ? PlainSides : Sides);
        return new MeshBuilder()
            .Add(half, Vector3.Zero, Quaternion.Euler(-90, 0, 0))
            .Add(half, Vector3.Zero, Quaternion.Euler(-90, 180, 0))
            .Build(plain ? "Plain coin" : "Coin");
    }

    /// <summary>Lying face up, with the chevrons pointing along z.</summary>
    private static Mesh Half(int sides)
    {
        var half = new MeshBuilder();
        Band(half, Edge, new(Radius, 0), new(Radius, RimHeight - Bevel), sides);
        Band(half, Theme.Coin, new(Radius, RimHeight - Bevel), new(Radius - Bevel, RimHeight), sides);
        Band(half, Theme.Coin, new(Radius - Bevel, RimHeight), new(FieldRadius + Bevel, RimHeight), sides);
        Band(half, Edge, new(FieldRadius + Bevel, RimHeight), new(FieldRadius, FieldHeight), sides);
        Band(half, Field, new(FieldRadius, FieldHeight), new(0, FieldHeight), sides);

        // Together the chevrons are 0.35 high. Centring them gives -0.175, and the bevel lifts
        // that to -0.15, so the pair runs from -0.15 to 0.2, inside the field's radius of 0.26.
        var lowest = -(ChevronSpacing + ChevronRise + ChevronStroke) / 2 + Bevel;
        Chevron(half, lowest);
        Chevron(half, lowest + ChevronSpacing);
        return half.Build("Coin face");
    }

    private static void Band(MeshBuilder mesh, Color color, Vector2 from, Vector2 to, int sides)
    {
        // Points are radius and height. The normal is the line's direction turned a quarter, so
        // the order of the ends matters: a rising wall faces outwards and a line running inwards
        // faces up. Both ends share it, which keeps the edges between bands sharp.
        var normal = new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
        mesh.Color = color;
        mesh.Lathe([(from, normal), (to, normal)], sides);
    }

    private static void Chevron(MeshBuilder mesh, float foot)
    {
        var tip = new Vector3(0, RimHeight, foot + ChevronRise);
        Stroke(mesh, new Vector3(-ChevronReach, RimHeight, foot), tip);
        Stroke(mesh, tip, new Vector3(ChevronReach, RimHeight, foot));
    }

    private static void Stroke(MeshBuilder mesh, Vector3 left, Vector3 right)
    {
        // Measured along z, not square to the stroke, so both strokes of a chevron end in the same
        // edge at the tip and leave no notch.
        var across = new Vector3(0, 0, ChevronStroke);
        var down = new Vector3(0, FieldHeight - RimHeight, 0);
        Vector3[] corners = [left, left + across, right + across, right];
        mesh.Color = Emblem;
        mesh.Face(corners[0], corners[1], corners[2], corners[3]);

        mesh.Color = Edge;
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder joins the last corner to the first, closing the walls, which drop 0.03
            // from the top of the stroke to the field.
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            mesh.Face(to + down, to, from, from + down);
        }
    }
}
