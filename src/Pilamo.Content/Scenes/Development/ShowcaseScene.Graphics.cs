/*
 * Builds the scenery of the showcase and the helpers its other exhibits share. BuildLandscape sets
 * up camera, light, fog, sky and ground, then adds a row of solids, a tower of separate pieces and
 * a skyline merged into one mesh. All of these are drawn through Exhibit, which returns the new
 * object's transform for further turning or parenting. The random parts use fixed seeds, so the
 * scene comes out alike each time and pictures of it can be compared.
 */
namespace Pilamo.Content;

internal static partial class ShowcaseScene
{
    private const int TowerColumns = 30;
    /// <summary>
    /// The distance from the axis to the middle of a block. Blocks are 1 deep, so their outer faces
    /// lie at 5.257, where 12 degrees span 2 × 5.257 × tan 6°, about 1.105. The block width of
    /// 1.107 just covers that; a change of radius or column count needs a new width.
    /// </summary>
    private const float TowerRadius = 4.757f;

    private static readonly Color[] DawnColors = [Color.Hex(0xFF8A5B), Color.Hex(0xFFC857), Color.Hex(0x4FC3B5), Color.Hex(0x5B7FDB)];

    /// <summary>The ground is at height 0, and the room round the origin is left free for other exhibits.</summary>
    private static void BuildLandscape()
    {
        var eye = new SceneObject("Camera").Add(new Camera { FieldOfView = 45, Far = 400 }).Transform;
        eye.Position = new Vector3(0, 4, -14);
        eye.Euler = new Vector3(1, 0, 0);

        var daylight = new SceneObject("Daylight");
        daylight.Transform.Euler = new Vector3(52, 38, 0);
        daylight.Add(new Light());
        daylight.Add(new Fog { Color = Color.Hex(0xF6DCC8), Near = 20, Far = 150 });

        Exhibit("Sky", Shapes.Backdrop(), Materials.Sky(Color.Hex(0xFFD9B0), Color.Hex(0x6FB1E8)), Vector3.Zero);
        // The disc is 1 high and centred at -0.5, which puts its top at height 0.
        Exhibit("Ground", Shapes.Cylinder(200, 1), Materials.Lit(Color.Hex(0xDDB59A)), new Vector3(0, -0.5f, 0));
        BuildSolids();
        BuildTower(new Vector3(0, 0, 14));
        BuildSkyline();
    }

    private static void BuildSolids()
    {
        // Cells whose column and row are both even or both odd turn white: uv (0.3, 0.3) gives 1
        // and 1, white, while (0.3, 0.1) gives 1 and 0, orange. Nearest filtering keeps the edges
        // of the 4 by 4 texels sharp.
        var checks = new PixelTexture(4, 4) { Filter = TextureFilter.Nearest }
            .Paint(uv => (int)(uv.X * 4) % 2 == (int)(uv.Y * 4) % 2 ? Color.White : DawnColors[0]);
        Stand(Shapes.Box(new Vector3(1.8f)), Materials.Lit(Color.White, checks), -10.5f);
        Stand(Shapes.Sphere(1), Materials.Lit(DawnColors[2]), -7.5f);
        Stand(Shapes.Capsule(0.7f, 2.8f), Materials.Lit(DawnColors[3]), 7.5f);
        Stand(Shapes.Cylinder(0.9f, 1.6f), Materials.Lit(DawnColors[1]), 10.5f);
        Exhibit("Pane", Shapes.Quad(2.4f, 1.6f), Materials.Transparent(Color.Hex(0xFFFFFF, 0.4f)), new Vector3(8.2f, 0.8f, 5));

        static void Stand(Mesh solid, Material material, float x)
        {
            var foot = new Vector3(x, 0, 7);
            // Raises the solid by half its height so that it rests on the ground: the 1.8 box is
            // centred at 0.9. Its shadow takes the full width as radius, and so reaches beyond the
            // solid.
            Exhibit(solid.Name, solid, material, foot with { Y = solid.Bounds.Extents.Y });
            CastShadow(foot, solid.Bounds.Size.X);
        }
    }

    /// <summary>
    /// The disc lies 0.02 above the ground, as two surfaces at the same height would flicker
    /// through each other.
    /// </summary>
    private static void CastShadow(Vector3 foot, float radius) =>
        Exhibit("Shadow", Shapes.SoftDisc(radius), Materials.Transparent(Color.Hex(0x8A5A6B, 0.45f)), foot with { Y = 0.02f });

    /// <summary>About as many pieces, one draw call each, as a run has in view.</summary>
    private static void BuildTower(Vector3 foot)
    {
        const int Rows = 11;
        const int PieceColumns = 2;
        var piece = TowerPiece(PieceColumns);
        var paints = Array.ConvertAll(DawnColors, color => Materials.Lit(color));
        var random = new Random(3);
        CastShadow(foot, TowerRadius * 1.7f);
        for (var column = 0; column < TowerColumns; column += PieceColumns)
        {
            var height = Rows - random.Next(3);
            for (var row = 0; row < height; row++)
            {
                // The random term is 0 or 2, so it never changes whether the sum is odd or even,
                // and pieces above or beside each other differ in colour. Stack 3, row 2 gives 5
                // or 7, paint 1 or 3; the piece above gives 6 or 8, paint 2 or 0. Only the first
                // and last of the 15 stacks, both even, can match side by side.
                var paint = paints[(column / PieceColumns + row + random.Next(2) * 2) % paints.Length];
                // The mesh is built round the tower's axis, so turning it is enough to move it to
                // its columns: column 2 means 24 degrees.
                Exhibit("Piece", piece, paint, foot + Vector3.UnitY * row).Euler = new Vector3(0, 360f * column / TowerColumns, 0);
            }
        }
    }

    private static Mesh TowerPiece(int columns)
    {
        var builder = new MeshBuilder();
        var block = Shapes.Box(new Vector3(1.107f, 1, 1));
        for (var column = 0; column < columns; column++)
        {
            var turn = Quaternion.Euler(0, 360f * column / TowerColumns, 0);
            builder.Add(block, turn * new Vector3(0, 0.5f, TowerRadius), turn);
        }

        return builder.Build("Piece");
    }

    private static void BuildSkyline()
    {
        var builder = new MeshBuilder();
        var random = new Random(7);
        foreach (var distance in new[] { 48, 66, 86 })
        {
            // Steps of 7 to 13 exceed the widths of 4 to 6, so there is a gap between buildings in
            // a row. Heights are 8 to 22 percent of the distance, which keeps the far rows showing
            // above the near ones.
            for (var x = -distance * 1.8f; x < distance * 1.8f; x += 7 + random.Next(7))
            {
                var size = new Vector3(4 + random.Next(3), distance * (0.08f + 0.14f * random.NextSingle()), 5);
                builder.Add(Shapes.Box(size), new Vector3(x, size.Y / 2, distance + random.Next(6)));
            }
        }

        Exhibit("Skyline", builder.Build("Skyline"), Materials.Lit(Color.Hex(0x9AA8DC)), Vector3.Zero);
    }

    private static Transform Exhibit(string name, Mesh mesh, Material material, Vector3 position)
    {
        var exhibit = new SceneObject(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material }).Transform;
        exhibit.Position = position;
        return exhibit;
    }
}
