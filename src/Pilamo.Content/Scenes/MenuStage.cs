/*
 * Sets the camera, light and fog of the menu and draws its backdrop as five props. Stage, Tower,
 * Skyline and Clouds each gather their shapes in a MeshBuilder and return a single mesh, and Prop
 * puts it on an object. Colours within a mesh come from the builder's Color, which must be set
 * before the shapes it is meant for; the materials of such props stay white. Each random layout
 * has its own fixed seed, so changing one leaves the others as they were.
 */
namespace Pilamo.Content;

/// <summary>The menu's backdrop: a round stage before a tower, above the clouds at dawn. The stage's top is at the origin.</summary>
internal static class MenuStage
{
    private const int Columns = 30;
    private const int TowerRows = 22;
    /// <summary>
    /// The height of the lowest row, well below the stage. With 22 rows of height 1, the tower ends
    /// at 8.
    /// </summary>
    private const int TowerFoot = -14;
    private const float TowerRadius = 5.25f;
    private const float StageRadius = 1.45f;

    /// <summary>The seam between two pieces, in rows and in columns.</summary>
    private const float Seam = 0.025f;

    private static readonly Color Haze = Color.Hex(0xF6DCC8);
    private static readonly Color[] Paints = [Color.Hex(0xFF8A5B), Color.Hex(0xFFC857), Color.Hex(0x4FC3B5), Color.Hex(0x5B7FDB)];
    private static readonly Vector3 TowerPlace = new(9.4f, 0, 24);

    public static void Build()
    {
        var eye = new SceneObject("Camera").Add(new Camera { FieldOfView = 40, Far = 400 }).Transform;
        eye.Position = new Vector3(-0.5f, 1.7f, -9);
        eye.Euler = new Vector3(-3, 0, 0);

        var daylight = new SceneObject("Daylight");
        daylight.Transform.Euler = new Vector3(45, 42, 0);
        daylight.Add(new Light());
        daylight.Add(new Fog { Color = Haze, Near = 24, Far = 170 });

        Prop("Sky", Shapes.Backdrop(), Materials.Sky(Color.Hex(0xFFD9B0), Color.Hex(0x6FB1E8)));
        Prop("Stage", Stage(), Materials.Lit(Color.White));
        Prop("Tower", Tower(), Materials.Lit(Color.White)).Position = TowerPlace;
        Prop("Skyline", Skyline(), Materials.Lit(Color.Hex(0x8E9FDC)));
        Prop("Clouds", Clouds(), Materials.Unlit(Color.White));
    }

    private static Transform Prop(string name, Mesh mesh, Material material) =>
        new SceneObject(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material }).Transform;

    private static Mesh Stage()
    {
        const int Sides = 64;
        var stage = new MeshBuilder { Color = Color.Hex(0xFFF6EA) };
        // The top plate spans -0.2 to 0, which puts the stage's surface at the origin. The wider
        // rim spans -0.32 to -0.08, leaving the plate 0.08 proud of it, and the column starts at
        // -0.3, inside the rim, so that no gap shows.
        stage.Add(Shapes.Cylinder(StageRadius - 0.2f, 0.2f, Sides), new Vector3(0, -0.1f, 0));
        stage.Color = Theme.Accent;
        stage.Add(Shapes.Cylinder(StageRadius, 0.24f, Sides), new Vector3(0, -0.2f, 0));
        stage.Color = Paints[3];
        return stage.Add(Shapes.Cylinder(StageRadius - 0.3f, 6, Sides), new Vector3(0, -3.3f, 0)).Build("Stage");
    }

    private static Mesh Tower()
    {
        const int RaggedRows = 4;
        var tower = new MeshBuilder();
        var random = new Random(5);
        // Holds for each column the row just above the last piece laid there, so a value equal to
        // the current row means there is something directly beneath.
        var heights = new int[Columns];
        for (var row = 0; row < TowerRows; row++)
        {
            for (var column = 0; column < Columns;)
            {
                // Pieces are 2 to 4 columns long, cut to what is left of the ring, so the last one
                // may be a single column.
                var length = Math.Min(random.Next(2, 5), Columns - column);
                var supported = heights.AsSpan(column, length).Count(row) * 2 > length;
                // The lower 18 rows are laid without gaps. In the top four a piece needs more than
                // half its columns supported, 2 of 3 for instance, and then has a 3 in 4 chance.
                // That draw is made only for supported pieces, so altering the condition also
                // shifts the random numbers of what follows.
                if (row < TowerRows - RaggedRows || (supported && random.Next(4) > 0))
                {
                    // Each row starts its pieces at column 0, so odd rows are turned by one column
                    // to keep that joint from running straight up the tower. Column 30 is simply
                    // 360 degrees.
                    AddPiece(tower, column + row % 2, length, TowerFoot + row, Paints[random.Next(Paints.Length)]);
                    heights.AsSpan(column, length).Fill(row + 1);
                }

                column += length;
            }
        }

        // Two loose pieces hover over the tower, at heights 9 and 11 while its top is at 8. Their
        // columns lie near 15, which is 180 degrees and faces the camera.
        AddPiece(tower, 16, 3, TowerFoot + TowerRows + 1, Paints[0]);
        AddPiece(tower, 12, 2, TowerFoot + TowerRows + 3, Paints[2]);
        return tower.Build("Tower");
    }

    /// <summary>
    /// Builds a curved piece from one straight slice per column, each with outer, inner, top and
    /// bottom faces, and closes it with two end faces: length 3 makes 14 faces. Inner corners run
    /// from a to b where outer ones run from b to a, so the two face opposite ways; keep that order
    /// when editing.
    /// </summary>
    private static void AddPiece(MeshBuilder tower, int firstColumn, int length, int row, Color paint)
    {
        const float Inner = TowerRadius - 1;
        const float Outer = TowerRadius;
        var (bottom, top) = (row + Seam, row + 1 - Seam);
        // Pulling in both ends leaves a gap of twice the seam between neighbours: columns 4 to 7
        // become 4.025 to 6.975. The slices divide this shortened span evenly and share their
        // edges.
        var (start, end) = (firstColumn + Seam, firstColumn + length - Seam);
        tower.Color = paint;
        for (var i = 0; i < length; i++)
        {
            var (a, b) = (float.Lerp(start, end, (float)i / length), float.Lerp(start, end, (i + 1f) / length));
            tower.Face(At(b, Outer, bottom), At(b, Outer, top), At(a, Outer, top), At(a, Outer, bottom));
            tower.Face(At(a, Inner, bottom), At(a, Inner, top), At(b, Inner, top), At(b, Inner, bottom));
            tower.Face(At(b, Outer, top), At(b, Inner, top), At(a, Inner, top), At(a, Outer, top));
            tower.Face(At(a, Outer, bottom), At(a, Inner, bottom), At(b, Inner, bottom), At(b, Outer, bottom));
        }

        tower.Face(At(start, Outer, bottom), At(start, Outer, top), At(start, Inner, top), At(start, Inner, bottom));
        tower.Face(At(end, Inner, bottom), At(end, Inner, top), At(end, Outer, top), At(end, Outer, bottom));

        static Vector3 At(float column, float radius, float height) =>
            Quaternion.Euler(0, 360 * column / Columns, 0) * new Vector3(0, height, radius);
    }

    private static Mesh Skyline()
    {
        const float Foot = -40;
        var city = new MeshBuilder();
        var random = new Random(7);
        foreach (var distance in new[] { 74, 98, 122 })
        {
            for (var x = -distance * 1.4f; x < distance * 1.4f; x += random.Next(6, 12))
            {
                // Farther rows rise higher so that they show over nearer ones: tops are at -5.2 to
                // 4.8 for distance 74 and 4.4 to 14.4 for 122. The box is centred between top and
                // Foot, so all buildings end at -40, whatever their height.
                var top = (distance - 80) * 0.2f + random.Next(-4, 7);
                var size = new Vector3(random.Next(4, 8), top - Foot, 5);
                city.Add(Shapes.Box(size), new Vector3(x, (top + Foot) / 2, distance + random.Next(6)));
            }
        }

        return city.Build("Skyline");
    }

    /// <summary>Three banks, each nearer and lighter than the last, that hide the feet of the city and the tower.</summary>
    private static Mesh Clouds()
    {
        var clouds = new MeshBuilder();
        var random = new Random(11);
        foreach (var (distance, height, tint) in new[] { (58f, -13f, 0xF7CDBE), (36f, -11.5f, 0xFFE3D0), (14f, -7.4f, 0xFFF5EA) })
        {
            clouds.Color = Color.Hex(tint);
            var puff = 1.2f + distance / 22;
            // The camera stands 9 behind the origin, so distance + 9 is the bank's distance from
            // the eye, and 1.3 times that covers about 52 degrees to either side.
            var reach = 1.3f * (distance + 9);
            for (var x = -reach; x < reach; x += puff * (0.8f + 0.5f * random.NextSingle()))
            {
                // Centres are at most 1.3 puffs apart sideways and half a puff in height, under
                // 1.4 in all, while two radii add up to at least 1.4. Neighbours therefore always
                // meet, and wider steps or smaller spheres could open holes.
                var radius = puff * (0.7f + 0.6f * random.NextSingle());
                clouds.Add(Shapes.Sphere(radius, sides: 32), new Vector3(x, height + 0.5f * puff * random.NextSingle(), distance));
            }

            // Closes the view beneath the puffs: 20 high and centred 10 below the bank's height,
            // the sheet has its upper edge right at that height.
            clouds.Add(Shapes.Quad(2 * reach, 20), new Vector3(0, height - 10, distance));
        }

        return clouds.Build("Clouds");
    }
}
