/*
 * Describes a ground by three colours and a furnishing step that sets small pyramids of bricks
 * round the rim; the fixed seed repeats the same brick colours at each build.
 */
namespace Pilamo.Content;

/// <summary>A yard of sooty flags and trodden clay, with bricks stacked round its rim.</summary>
internal static class Brickyard
{
    private const int Stacks = 14;
    private const float Radius = 6.65f;
    private const float Clay = -0.14f;

    private static readonly Vector3 Brick = new(0.3f, 0.13f, 0.3f);

    public static Ground Ground { get; } = new(Color.Hex(0x8A7F80), Color.Hex(0xC79A62), Color.Hex(0x574850)) { Furnish = Furnish };

    private static void Furnish(MeshBuilder mesh)
    {
        var random = new Random(2);
        for (var stack = 0; stack < Stacks; stack++)
        {
            var courses = 2 + stack % 2;
            for (var course = 0; course < courses; course++)
            {
                for (var brick = 0; brick < courses - course; brick++)
                {
                    // Bricks stand 1.15 widths apart, 0.345 for a width of 0.3, and each course
                    // starts half a step on, over the joints below. Three courses take 3 + 2 + 1
                    // bricks.
                    var angle = MathF.Tau * stack / Stacks + (brick + course / 2f) * 1.15f * Brick.X / Radius;
                    mesh.Color = Color.Lerp(Color.Hex(0xA83A28), Color.Hex(0xE07A4A), random.NextSingle());
                    mesh.Add(Shapes.Box(Brick), new Vector3(Radius * MathF.Cos(angle), Clay + (course + 0.5f) * Brick.Y, Radius * MathF.Sin(angle)));
                }
            }
        }
    }
}
