using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>The hilltop that a tower starts on: a paved round in a lawn with bushes. Its top is at height 0.</summary>
public sealed record Ground(Color Paving, Color Lawn, Color Rock)
{
    private const int Sides = 60;
    private const float PavedRadius = 6;
    private const float LawnRadius = 7.2f;
    private const float Kerb = 0.14f;

    /// <summary>The lowest quality level that draws the bushes or whatever else stands round the rim.</summary>
    private const int FurnishedFrom = 1;

    private static readonly Shader Shader = new(Embedded.Text("ground.glsl"), Embedded.Text) { Name = "Ground" };

    /// <summary>Each ground's meshes, bare and furnished, the same at every visit, so each is made once.</summary>
    private static readonly WorldCache<Ground, (Mesh Bare, Mesh Furnished)> Made = new(ReferenceEqualityComparer.Instance);

    public static Ground Meadow { get; } = new(Color.Hex(0xD29A7C), Color.Hex(0x4FA56F), Color.Hex(0x9C7580));

    /// <summary>For other surfaces in the tower's light and air, coloured by their vertices.</summary>
    public static Material Surface() => new(Shader) { Name = "Surface" };

    /// <summary>Adds what stands round the rim in place of the bushes.</summary>
    public Action<MeshBuilder>? Furnish { get; init; }

    public void Build(Transform parent)
    {
        var made = Made.Made(
            this,
            () => (Shape("Bare ground", furnished: false), Shape("Ground", furnished: true)),
            usable: made => made.Bare.IsAlive() && made.Furnished.IsAlive());

        var ground = new SceneObject("Ground", parent);
        ground.Add(new MeshRenderer { Mesh = made.Furnished, SharedMaterial = new Material(Shader) });
        ground.Add(new MeshByQuality { meshes = [new() { quality = 0, mesh = made.Bare }, new() { quality = FurnishedFrom, mesh = made.Furnished }] });
    }

    private Mesh Shape(string name, bool furnished)
    {
        var mesh = new MeshBuilder();
        AddPaving(mesh);
        AddLawn(mesh);
        AddCliff(mesh);
        if (furnished) (Furnish ?? AddBushes)(mesh);
        return mesh.Build(name);
    }

    private static Vector3 At(float side, float radius, float height) =>
        new(radius * float.CosPi(2 * side / Sides), height, radius * float.SinPi(2 * side / Sides));

    private static void AddStone(MeshBuilder mesh, int side, (float Radius, float Height) outer, (float Radius, float Height) inner) => mesh.Face(
        At(side, outer.Radius, outer.Height), At(side, inner.Radius, inner.Height),
        At(side + 1, inner.Radius, inner.Height), At(side + 1, outer.Radius, outer.Height));

    /// <summary>Flags one column wide, so that running on bare ground is seen as movement.</summary>
    private void AddPaving(MeshBuilder mesh)
    {
        float[] courses = [0, 1.4f, 2.8f, 4.2f, PavedRadius - 0.22f];
        for (var side = 0; side < Sides; side++)
        {
            for (var course = 1; course < courses.Length; course++)
            {
                mesh.Color = Color.Lerp(Paving, Rock, (side / 2 + course) % 2 * 0.3f);
                AddStone(mesh, side, (courses[course], 0), (courses[course - 1], 0));
            }

            mesh.Color = Color.Lerp(Paving, Color.White, 0.5f);
            AddStone(mesh, side, (PavedRadius, 0), (courses[^1], 0));
            mesh.Color = Rock;
            AddStone(mesh, side, (PavedRadius, -Kerb), (PavedRadius, 0));
        }
    }

    private void AddLawn(MeshBuilder mesh)
    {
        for (var side = 0; side < Sides; side++)
        {
            mesh.Color = Lawn;
            AddStone(mesh, side, (LawnRadius, -Kerb), (PavedRadius, -Kerb));
            AddStone(mesh, side, (LawnRadius + 0.2f, -0.5f), (LawnRadius, -Kerb));
        }
    }

    /// <summary>Rough facets that narrow downwards.</summary>
    private void AddCliff(MeshBuilder mesh)
    {
        const int Facets = 30;
        const int Beds = 8;
        const float BedHeight = 1.3f;
        var random = new Random(9);
        var corners = new Vector3[Beds + 1, Facets];
        for (var bed = 0; bed <= Beds; bed++)
        {
            for (var facet = 0; facet < Facets; facet++)
            {
                var rough = bed == 0 ? 0 : random.NextSingle();
                corners[bed, facet] = At((facet + 0.5f * rough) * Sides / Facets, LawnRadius - 0.22f * bed - 0.4f * rough, -0.4f - BedHeight * (bed - 0.4f * rough));
            }
        }

        for (var bed = 0; bed < Beds; bed++)
        {
            for (var facet = 0; facet < Facets; facet++)
            {
                var next = (facet + 1) % Facets;
                mesh.Color = Color.Lerp(Rock, Paving, 0.55f * random.NextSingle());
                mesh.Face(corners[bed + 1, facet], corners[bed, facet], corners[bed, next], corners[bed + 1, next]);
            }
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
            foreach (var (along, radius) in new[] { (-0.42f, 0.2f), (0, 0.3f), (0.4f, 0.17f) })
            {
                mesh.Color = Color.Lerp(Lawn, Color.Hex(0x1F7F6B), 0.4f + 0.5f * random.NextSingle());
                mesh.Add(Shapes.SunkSphere(radius, sunk: 0.3f, sides: 12), At(side + along, LawnRadius - 0.35f, 0.3f * radius - Kerb));
            }
        }
    }
}
