/*
 * Puts a two-kilogram ball through pushes, landings, layers, pauses and a hinge, and compares its
 * motion with values worked out by hand. xUnit creates the class anew for every case, so the
 * constructor hands each test a fresh ball. A test sets the ball up, lets time pass through
 * StepPhysics for physics steps or Run and Step for frames, then reads the transform, the velocity
 * or what a Recorder heard.
 */
namespace Orvane.Engine.Tests;

/// <summary>A ball of two kilograms, three units above the ring.</summary>
public sealed class RigidBodyTests : PhysicsTest
{
    private readonly RigidBody ball;

    public RigidBodyTests() => ball = Place(new SphereCollider { Radius = 0.2f }, OnRing(54, 3)).Object.Add(new RigidBody { Mass = 2 });

    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 0.4f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void APushActsOnceAlongTheBodysOwnAxes(ForceMode mode, float speed)
    {
        ball.UseGravity = false;
        // A quarter turn about Y points the body's own Z along world X, so the push along local Z
        // must show up in Velocity.X.
        ball.Transform.Euler = new Vector3(0, 90, 0);
        ball.AddRelativeForce(new Vector3(0, 0, 10), mode);
        // Three steps reveal a push that is applied more than once. The expected speeds fit a
        // single step of 0.04: Force gives 10 / 2 * 0.04 = 0.2, Acceleration 10 * 0.04 = 0.4,
        // Impulse 10 / 2 = 5.
        StepPhysics(3);
        Assert.Equal(speed, ball.Velocity.X, 0.001f);
        Assert.Equal(0f, ball.AngularVelocity.Length(), 0.001f);
    }

    [Fact]
    public void APushOffCentreSpinsItAndDragSlowsIt()
    {
        ball.UseGravity = false;
        ball.Drag = 1;
        ball.AngularDrag = 0;
        // The arm (0, 0, 0.1) crossed with a push along X gives a turn about positive Y. With no
        // angular drag that spin is not worn down.
        ball.AddForceAtPosition(Vector3.UnitX, ball.Transform.Position + new Vector3(0, 0, 0.1f), ForceMode.VelocityChange);
        Run(1);
        // Drag of 1 over one second leaves about 1/e, or 0.37, of the starting speed of 1; the
        // tolerance leaves room for stepwise integration.
        Assert.Equal(1 / MathF.E, ball.Velocity.X, 0.03f);
        Assert.True(ball.AngularVelocity.Y > 1);
    }

    [Fact]
    public void AFastBodyLandsOnASolidPieceAndFallsThroughOnceItIsATrigger()
    {
        var piece = Place(new MeshCollider { Mesh = Arc(10) }, Vector3.Zero);
        var heard = ball.Object.Add<Recorder>();
        // At this speed the ball covers many times its radius of 0.2 in one step, so an overlap
        // test at the end of a step could miss the piece.
        ball.Velocity = new Vector3(0, -40, 0);
        Run(3);
        Assert.Equal(1.2f, ball.Transform.Position.Y, 0.03f);
        Assert.Equal("hit", heard.Take());
        Assert.True(ball.IsAsleep);

        // The ball is asleep here, so the change of the piece has to wake it, or it would hang in
        // the air.
        piece.IsTrigger = true;
        Run(1);
        Assert.True(ball.Transform.Position.Y < -1);
        Assert.Matches("^(part enter|enter part)( stay)* exit$", heard.Take());
    }

    [Fact]
    public void ItFallsThroughALayerThatItIgnores()
    {
        Place(new BoxCollider(), OnRing(54, 0), layer: 1);
        Physics.SetLayersTouch(0, 1, false);
        Run(1.5);
        Assert.True(ball.Transform.Position.Y < -1);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void ItMovesEvenlyInEveryFrameBetweenSteps(float timeScale)
    {
        // At a scale of 0.1 many frames pass without a physics step, yet the ball must still
        // advance by Time.Delta, as its speed is 1.
        Time.Scale = timeScale;
        ball.UseGravity = false;
        ball.Velocity = Vector3.UnitY;
        Run(1);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = ball.Transform.Position.Y;
            Step();
            Assert.Equal(Time.Delta, ball.Transform.Position.Y - before, 1e-4f);
        }
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("kinematic")]
    public void ItStaysPutWhileStoppedAndFallsOnFromWhereItIsPut(string how)
    {
        Run(0.3);
        var stoppedAt = ball.Transform.Position;
        ball.IsKinematic = how == "kinematic";
        if (how == "paused") Time.Scale = Time.FixedStep = 0;
        Run(0.3);
        Assert.Equal(0f, Vector3.Distance(stoppedAt, ball.Transform.Position), 1e-5f);

        ball.Transform.Position = new Vector3(0, 50, 0);
        (ball.IsKinematic, Time.Scale, Time.FixedStep) = (false, 1, FixedStep);
        Run(0.3);
        Assert.InRange(ball.Transform.Position.Y, 48f, 49.9f);
    }

    [Fact]
    public void AHingeOnAKinematicBodyHoldsItsLimitAndIsCarriedAlong()
    {
        var holder = new SceneObject("holder").Add(new RigidBody { IsKinematic = true });
        ball.Transform.Position = Vector3.UnitZ;
        // The anchor lies at the world origin, where the holder is. Gravity swings the ball down,
        // which is a positive turn about X, so it comes to rest on MaxAngle.
        ball.Object.Add(new HingeJoint { Connected = holder, Anchor = -Vector3.UnitZ, MinAngle = -5, MaxAngle = 30 });
        Run(1);
        holder.Transform.Position = new Vector3(0.3f, 0, 0);
        Run(2);
        Assert.Equal(30f, ball.Transform.Euler.X, 2f);
        Assert.Equal(0.3f, ball.Transform.Position.X, 0.02f);
    }
}
