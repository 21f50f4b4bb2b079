/*
 * Offers a Ground whose Furnish callback adds the details to the mesh it is handed. All of them
 * are placed by At, which takes a share of a full turn and a radius, at the height of Apron.
 */
namespace Pilamo.Content;

/// <summary>The head of a pier: concrete flags, a striped edge, bollards and traffic cones.</summary>
internal static class Quay
{
    /// <summary>
    /// Must be even, or two stripes of one colour would meet where the ring closes. Each of the 90
    /// spans 4 degrees.
    /// </summary>
    private const int Stripes = 90;
    private const int Bollards = 12;
    private const float Apron = -0.13f;

    private static readonly Color Iron = Color.Hex(0x2C3648);

    public static Ground Ground { get; } = new(Color.Hex(0xA9B0B8), Color.Hex(0x66748A), Color.Hex(0x56657A)) { Furnish = Furnish };

    private static void Furnish(MeshBuilder mesh)
    {
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (from, width) = ((float)stripe / Stripes, 1f / Stripes);
            mesh.Color = stripe % 2 == 0 ? Theme.Coin : Iron;
            // The inner edge is shifted by half a stripe against the outer one, which makes the
            // stripes slant.
            mesh.Face(At(from, 7.2f), At(from + width / 2, 6.9f), At(from + 1.5f * width, 6.9f), At(from + width, 7.2f));
        }

        for (var bollard = 0; bollard < Bollards; bollard++)
        {
            var place = At((float)bollard / Bollards, 6.6f);
            mesh.Color = Iron;
            mesh.Add(Shapes.Cylinder(0.12f, 0.3f, sides: 12), place + 0.15f * Vector3.UnitY);
            mesh.Add(Shapes.Cylinder(0.19f, 0.09f, sides: 12), place + 0.33f * Vector3.UnitY);
            // Every second bollard has a cone, 0.4 of the way to the next: six in all.
            if (bollard % 2 == 0) AddCone(mesh, At((bollard + 0.4f) / Bollards, 6.45f));
        }
    }

    private static void AddCone(MeshBuilder mesh, Vector3 place)
    {
        const int Bands = 3;
        var outwards = new Vector2(0.95f, 0.3f);
        for (var band = 0; band < Bands; band++)
        {
            mesh.Color = band == 1 ? Color.White : Theme.Accent;
            mesh.Add(new MeshBuilder().Lathe([(Rim(band), outwards), (Rim(band + 1), outwards)], sides: 10).Build("Cone"), place);
        }

        // Each band begins where the last ended: radii 0.15, 0.102, 0.054 and 0.006 at heights 0,
        // 0.14, 0.28 and 0.42.
        static Vector2 Rim(int band) => new(0.15f - 0.048f * band, 0.14f * band);
    }

    private static Vector3 At(float turns, float radius) => new(radius * float.CosPi(2 * turns), Apron, radius * float.SinPi(2 * turns));
}
