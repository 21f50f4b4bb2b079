/*
 * Checks that renderers joined to a batch reach the draw list as one mesh, rebuilt when a member
 * changes. The local `Drawn` collects afresh on each call and insists on a single item, so a
 * member drawn on its own would fail the test. The steps build on one another, so their order
 * matters.
 */
namespace Orvane.Engine.Tests;

public class MeshBatchTests : EngineTest
{
    [Fact]
    public void MembersAreOneDrawThatFollowsThemAndIsLeftAloneWhileTheyRest()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Far = 100 });
        camera.Transform.Position = new Vector3(0, 0, -10);
        var material = new Material(new Shader(""));
        var batch = new SceneObject("Batch").Add(new MeshBatch { SharedMaterial = material });
        var (first, second) = (Member(), Member());
        var list = new DrawList();

        Assert.Equal(6, Drawn().VertexCount);
        var version = Drawn().Version;
        Assert.Equal(version, Drawn().Version);

        second.Transform.Position = new Vector3(0, 3, 0);
        // The first triangle still starts at the origin and the moved one ends at 3 + 1 = 4.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1, 4, 0)), Drawn().Bounds);

        first.Object.Active = false;
        Assert.Equal(3, Drawn().VertexCount);

        second.Mesh!.Colors = [Color.Black, Color.Black, Color.Black];
        // First is inactive by now, so vertex 0 belongs to second.
        Assert.Equal(Color.Black, Drawn().Colors[0]);

        MeshRenderer Member() =>
            new SceneObject("Member").Add(new MeshRenderer { Mesh = MeshTests.Triangle(), SharedMaterial = material, Batch = batch });

        Mesh Drawn()
        {
            list.Collect(camera);
            return Assert.Single(list.Items.ToArray()).Mesh;
        }
    }
}
