namespace Pilamo.Content;

/// <summary>The hilltop that a tower starts on: a paved round in a lawn with a hedge. Its top is at height 0.</summary>
public sealed record Ground(Color Paving, Color Lawn, Color Rock)
{
    private const int Sides = 60;
    private const float PavedRadius = 6.6f;
    private const float LawnRadius = 9;
    private const float Kerb = 0.14f;

    public static Ground Meadow { get; } = new(Color.Hex(0xE9C9A4), Color.Hex(0x7DBE84), Color.Hex(0xB58A7C));

    public SceneObject Build(Transform? parent = null)
    {
        var mesh = new MeshBuilder();
        AddPaving(mesh);
        AddHill(mesh);
        AddBushes(mesh);

        var ground = new SceneObject("Ground", parent);
        ground.Add(new MeshRenderer { Mesh = mesh.Build("Ground"), SharedMaterial = Materials.Lit(Color.White) });
        return ground;
    }

    private static Vector3 At(float side, float radius, float height) =>
        new(radius * float.CosPi(2 * side / Sides), height, radius * float.SinPi(2 * side / Sides));

    private static void AddStone(MeshBuilder mesh, int side, (float Radius, float Height) outer, (float Radius, float Height) inner) => mesh.Face(
        At(side, outer.Radius, outer.Height), At(side, inner.Radius, inner.Height),
        At(side + 1, inner.Radius, inner.Height), At(side + 1, outer.Radius, outer.Height));

    /// <summary>Flags one column wide, so that running on bare ground is seen as movement.</summary>
    private void AddPaving(MeshBuilder mesh)
    {
        float[] courses = [0, 1.4f, 2.8f, 4.2f, 5.4f, PavedRadius - 0.3f];
        for (var side = 0; side < Sides; side++)
        {
            for (var course = 1; course < courses.Length; course++)
            {
                mesh.Color = Color.Lerp(Paving, Rock, (side / 2 + course) % 2 * 0.16f);
                AddStone(mesh, side, (courses[course], 0), (courses[course - 1], 0));
            }

            mesh.Color = Color.Lerp(Paving, Color.White, 0.5f);
            AddStone(mesh, side, (PavedRadius, 0), (courses[^1], 0));
            mesh.Color = Rock;
            AddStone(mesh, side, (PavedRadius, -Kerb), (PavedRadius, 0));
        }
    }

    private void AddHill(MeshBuilder mesh)
    {
        for (var side = 0; side < Sides; side++)
        {
            mesh.Color = Lawn;
            AddStone(mesh, side, (LawnRadius, -Kerb), (PavedRadius, -Kerb));
            AddStone(mesh, side, (LawnRadius + 0.2f, -0.5f), (LawnRadius, -Kerb));
            mesh.Color = Color.Lerp(Rock, Paving, side * 7 % 5 * 0.06f);
            AddStone(mesh, side, (LawnRadius + 2, -16), (LawnRadius, -0.5f));
        }
    }

    /// <summary>Low enough never to hide the runner's feet.</summary>
    private void AddBushes(MeshBuilder mesh)
    {
        const int Clumps = 13;
        var random = new Random(4);
        for (var clump = 0; clump < Clumps; clump++)
        {
            var side = (clump + 0.6f * random.NextSingle()) * Sides / Clumps;
            foreach (var (along, radius) in new[] { (-0.42f, 0.26f), (0, 0.38f), (0.4f, 0.22f) })
            {
                mesh.Color = Color.Lerp(Lawn, Color.Hex(0x2F8F7B), 0.4f + 0.5f * random.NextSingle());
                mesh.Add(Shapes.Sphere(radius, sides: 12), At(side + along, LawnRadius - 0.6f, 0.3f * radius - Kerb));
            }
        }
    }
}
