/*
 * Checks which enter, stay and exit words two triggers produce when their transforms are set
 * directly. The constructor places the piece one unit above the coin and runs two physics steps,
 * so both are settled before a test begins. Tests then mostly call MovePiece, which runs one
 * physics step per height, and compare the words that the Recorder on the coin collected since its
 * last Take.
 */
namespace Orvane.Engine.Tests;

/// <summary>A coin on the ring and a curved piece above it, both triggers moved by their transforms.</summary>
public sealed class TriggerTests : PhysicsTest
{
    private readonly MeshCollider piece;
    private readonly SphereCollider coin;
    private readonly Recorder heard;

    public TriggerTests()
    {
        piece = Place(new MeshCollider { Mesh = Arc(10), IsTrigger = true }, new Vector3(0, 1, 0), layer: 1);
        coin = Place(new SphereCollider { Radius = 0.2f, IsTrigger = true }, OnRing(54, 0));
        heard = coin.Object.Add<Recorder>();
        StepPhysics(2);
    }

    [Fact]
    public void BothSidesHearEnterStayAndExitAlsoDeepInsideTheMesh()
    {
        var pieceHeard = piece.Object.Add<Recorder>();
        // Repeating a height leaves the piece still, so the stays must come from the overlap
        // itself and not from movement.
        MovePiece(0.1f, -0.5f, -0.5f, -0.5f, -2f, -2f);
        Assert.Equal("enter stay stay stay exit", heard.Take());
        Assert.Equal("enter stay stay stay exit", pieceHeard.Take());
    }

    [Theory]
    [InlineData(1f, "enter exit")]
    [InlineData(0.8f, "")]
    public void AFastPieceHitsACoinInItsWayButNotOneInItsHollow(float shareOfRadius, string expected)
    {
        // Scaling the position pulls the coin towards the ring's axis, at 0.8 into the hollow that
        // the curved piece leaves open.
        coin.Transform.Position *= shareOfRadius;
        // Each jump is 3.2 units, from above the coin to below it in one step, so only a test of
        // the path between the two heights can find the hit.
        MovePiece(1f, -2.2f, -5.4f);
        Assert.Equal(expected, heard.Take());
    }

    [Fact]
    public void ThingsThatFallTogetherNeverMeet()
    {
        // Coin and piece both drop 3.2 units in the same step, the piece from 1 to -2.2. Their
        // relative movement is zero, although the piece's path crosses the place the coin has
        // left.
        coin.Transform.Position -= new Vector3(0, 3.2f, 0);
        MovePiece(-2.2f);
        Assert.Equal("", heard.Take());
    }

    [Theory]
    [InlineData("switched", -3f)]
    [InlineData("given a mesh", -3f)]
    [InlineData("marked", -3f)]
    [InlineData("far", -20f)]
    public void ARecycledPieceTouchesNothingOnTheWay(string how, float height)
    {
        piece.Object.Active = how != "switched";
        // Only the "switched" case changes anything here; in the others the object is active
        // already.
        piece.Object.Active = true;
        if (how == "given a mesh") piece.Mesh = piece.Mesh;
        if (how == "marked") Physics.MarkTeleported(piece.Object);
        // Moving from 1 to -3 would sweep across the coin at 0, unless the piece counts as newly
        // placed. The "far" case relies on the length of the jump alone. The second step at the
        // same height shows that no contact arrives late.
        MovePiece(height, height);
        Assert.Equal("", heard.Take());
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("shortened")]
    [InlineData("on an ignored layer")]
    [InlineData("no longer touching layers")]
    [InlineData("solid")]
    public void ARestingContactEndsWhenThePieceIs(string change)
    {
        // Layer 2 is cut off from the coin's layer beforehand, so that moving the piece there is
        // enough to end the contact.
        Physics.SetLayersTouch(2, 0, false);
        MovePiece(-0.5f, -0.5f, -0.5f);
        // Drops the enter and the stays, so that only what follows the change is compared.
        heard.Take();
        if (change == "switched off") piece.Object.Active = false;
        if (change == "destroyed") piece.Object.DestroyNow();
        if (change == "shortened") piece.Mesh = Arc(2);
        if (change == "on an ignored layer") piece.Object.Layer = 2;
        if (change == "no longer touching layers") Physics.SetLayersTouch(0, 1, false);
        // Both must become solid: a solid collider touching a trigger still reports enter and
        // stay.
        if (change == "solid") piece.IsTrigger = coin.IsTrigger = false;
        StepPhysics(3);
        Assert.Equal("exit", heard.Take());
    }

    [Fact]
    public void APieceRemovedByOneContactMakesNoMore()
    {
        var second = Place(new BoxCollider { IsTrigger = true }, OnRing(90, 0)).Object.Add<Recorder>();
        // The coin's first contact switches the piece off in the middle of reporting. The coin
        // must still get its exit, and the box must not hear of a piece that is already gone.
        heard.Entered = other => other.Object.Active = false;
        MovePiece(-0.5f, -0.5f);
        Assert.Equal("enter exit", heard.Take());
        Assert.Equal("", second.Take());
    }

    [Fact]
    public void ABodyHearsTheContactsOfTheCollidersBelowIt()
    {
        var body = new SceneObject("body");
        body.Add(new RigidBody { IsKinematic = true });
        var bodyHeard = body.Add<Recorder>();
        // The coin keeps its own collider but now hangs below the body, whose Recorder sits on the
        // parent object.
        coin.Transform.SetParent(body.Transform);
        MovePiece(0f);
        Assert.Equal("enter", bodyHeard.Take());
    }

    [Fact]
    public void ATowerOfPiecesWithSomeMovingAllocatesNothing()
    {
        heard.Enabled = false;
        for (var i = 0; i < 120; i++) Place(new MeshCollider { Mesh = piece.Mesh, IsTrigger = true }, new Vector3(0, -i, 0));
        coin.Object.Add<Orbiter>();
        piece.Object.Add<Orbiter>();
        // Ten seconds of running let lists and buffers reach their full size before allocations
        // are counted.
        Run(10);
        Assert.Equal(0, BytesAllocatedIn(200));
    }

    private void MovePiece(params float[] heights)
    {
        foreach (var height in heights)
        {
            piece.Transform.Position = new Vector3(0, height, 0);
            StepPhysics();
        }
    }

    private sealed class Orbiter : Component
    {
        protected override void OnUpdate()
        {
            // Applying one turn to both position and rotation carries the object around the
            // world's Y axis with the same side facing it, 3 degrees per update.
            var turn = Quaternion.AngleAxis(3f, Vector3.UnitY);
            Transform.Position = turn * Transform.Position;
            Transform.Rotation = turn * Transform.Rotation;
        }
    }
}
