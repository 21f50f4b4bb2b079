/*
 * Runs particle systems and trails for a set time and compares the particles, or the mesh built
 * for a camera, with values worked out by hand. `Place` gives each component an object of its own,
 * and the small components at the end drive the effects from inside the frame. `MeshFor` is the
 * way to see what would be drawn, and it returns null once nothing is left.
 */
namespace Orvane.Engine.Tests;

/// <summary>Particles and trails: how they move and what a camera gets to draw.</summary>
public sealed class EffectTests : EngineTest
{
    private readonly Camera camera;

    public EffectTests()
    {
        camera = Place(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -10);
    }

    /// <summary>
    /// The rate gives 1.05 * 10 = 10.5, so ten whole particles join the burst of five. At 1.5
    /// seconds the round is over but nothing has reached its lifetime of 2; at 3.5 seconds all
    /// have. Both frame rates must agree.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void ARoundEmitsItsBurstAndRateAtAnyFrameRateAndThenDiesOut(int framesInSecond)
    {
        var system = Place(new ParticleSystem { Loop = false, Duration = 1.05f, Burst = 5, Rate = 10, Lifetime = 2 });

        Run(1.5, 1.0 / framesInSecond);
        Assert.Equal((15, false), (system.Particles.Length, system.IsPlaying));

        Run(2, 1.0 / framesInSecond);
        Assert.Null(system.MeshFor(camera));
    }

    /// <summary>
    /// Gravity of 2 moves a particle 2 / 2 * 1² = 1 unit down in a second. The object is turned by
    /// 90 degrees, so gravity applied along its own axes would pull sideways. The particle is
    /// emitted before the object moves, so x = 3 means that it followed.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void OnlyLocalParticlesFollowTheObjectAndBothFallDownwards(bool local, float expectedX)
    {
        var system = Place(new ParticleSystem { LocalSpace = local, Gravity = new Vector3(0, -2, 0), Lifetime = 5 });
        system.Transform.Rotation = Quaternion.Euler(0, 0, 90);
        system.Emit(1);
        system.Transform.Position = new Vector3(3, 0, 0);

        Run(1);

        Assert.InRange(Vector3.Distance(new Vector3(expectedX, -1, 0), system.MeshFor(camera)!.Bounds.Center), 0, 0.02);
    }

    /// <summary>
    /// Nine are asked for, but `MaxParticles` allows one. Writing through `Particles` has to reach
    /// the drawn mesh: seed 7 selects the second triangle, whose corners are 2 units out, and the
    /// new position shifts them to z = 1.
    /// </summary>
    [Fact]
    public void OverwrittenParticlesAreDrawnWithTheMeshTheirSeedChooses()
    {
        var system = Place(new ParticleSystem { Meshes = [Triangle(1), Triangle(2)], MaxParticles = 1 });
        Assert.Equal(1, system.Emit(9).Length);
        system.Particles[0] = system.Particles[0] with { Position = Vector3.UnitZ, Seed = 7, StartColor = Color.Black };

        var drawn = system.MeshFor(camera)!;
        Assert.Equal([new(0, 0, 1), new(0, 2, 1), new Vector3(2, 0, 1)], drawn.Vertices.ToArray());
        Assert.Equal(Color.Black, drawn.Colors[0]);
    }

    /// <summary>
    /// Points in the triangle satisfy x + y &lt;= 1, with a little room for rounding, and z = 5
    /// comes from the source's position. The winding of `Triangle` makes its face point to -z, so a
    /// speed of 2 becomes (0, 0, -2).
    /// </summary>
    [Fact]
    public void AMeshEmitsFromItsSurfaceWhereverItStands()
    {
        var source = Place(new MeshRenderer { Mesh = Triangle(1) });
        source.Transform.Position = new Vector3(0, 0, 5);
        var system = Place(new ParticleSystem { Shape = new MeshEmitter { Source = source }, StartSpeed = 2 });

        Assert.All(system.Emit(50).ToArray(), particle =>
        {
            Assert.True(particle.Position is { X: >= 0, Y: >= 0, Z: 5 } point && point.X + point.Y <= 1.001f);
            Assert.Equal(new Vector3(0, 0, -2), particle.Velocity);
        });
    }

    /// <summary>
    /// The child has to age by one second in both cases. At scale 0 game time stands still, so the
    /// age can only come from the parent's `Simulate`; at scale 1 an age of 2 would mean that both
    /// clocks had counted.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SimulatingByHandReplacesGameTimeAlsoForChildren(float timeScale)
    {
        var parent = Place(new ParticleSystem());
        parent.Object.Add<RealTime>();
        var child = new SceneObject("Child", parent.Transform).Add(new ParticleSystem { Lifetime = 9 });
        child.Emit(1);
        Time.Scale = timeScale;

        Run(1);

        Assert.Equal(1, child.Particles[0].Age, 1e-3);
    }

    /// <summary>
    /// The particle hits at speed 4, which is below a kill speed of 5 and above one of 3. The
    /// second assertion tells a removed particle from one that merely failed to turn back.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void AParticleBouncesUnlessItHitsTooFast(float killSpeed, bool survives)
    {
        Place(new BoxCollider()).Transform.Position = new Vector3(0, 2, 0);
        var system = Place(new ParticleSystem { StartSpeed = 4, CollidesWith = LayerMask.All, KillSpeed = killSpeed });
        system.Emit(1);

        Run(0.6);

        Assert.Equal(survives, system.Particles is [{ Velocity.Y: < 0, Position.Y: < 1.5f }]);
        Assert.Equal(survives, !system.Particles.IsEmpty);
    }

    /// <summary>
    /// At 2 units a second, a lifetime of 0.5 leaves a trail 1 unit long, although that is no
    /// multiple of the 0.3 spacing.
    /// </summary>
    [Fact]
    public void ATrailCoversItsLifetimeThenFadesWhereItWasLeftAndNeverJoinsTwoUses()
    {
        var trail = Place(new TrailRenderer { Lifetime = 0.5f, Width = 0.2f, Spacing = 0.3f });
        var mover = trail.Object.Add<Mover>();
        Run(2);
        var size = trail.MeshFor(camera)!.Bounds.Size;
        Assert.Equal(1, size.X, 0.01);
        Assert.Equal(0.2, size.Y, 0.01);

        trail.Object.Active = false;
        trail.Transform.Position = Vector3.Zero;
        trail.Object.Active = true;
        // Four frames cover about 0.13 units. A trail joined to its earlier use would stretch back
        // to around x = 4.
        Step(4);
        Assert.InRange(trail.MeshFor(camera)!.Bounds.Size.X, 0.05, 0.15);

        // Once the mover stops, 0.6 seconds outlast the trail's lifetime, so no mesh may remain.
        mover.Enabled = false;
        Run(0.6);
        Assert.Null(trail.MeshFor(camera));
    }

    /// <summary>
    /// The watcher asks for the meshes each frame, since no window is there to draw them. That puts
    /// mesh building into the measured frames along with simulation.
    /// </summary>
    [Fact]
    public void SteadyEffectsAllocateNothing()
    {
        var fade = new Gradient((0, Color.White), (1, Color.Clear));
        var system = Place(new ParticleSystem { Rate = 100, Shape = new SphereEmitter(), ColorOverLife = fade });
        system.Object.Add<RealTime>();
        var trail = Place(new TrailRenderer { ColorOverLife = fade });
        trail.Object.Add<Mover>();
        var shards = Place(new ParticleSystem { Rate = 100, Meshes = [Triangle(1)] });
        Place(new Watcher { Camera = camera, Effects = [system, trail, shards] });

        Assert.Equal(0, BytesAllocatedIn(200));
    }

    private static T Place<T>(T component)
        where T : Component => new SceneObject("Effect").Add(component);

    /// <summary>
    /// Lies in the xy plane with its right angle at the origin; this order of corners decides which
    /// way the face points.
    /// </summary>
    private static Mesh Triangle(float size) => new() { Vertices = [Vector3.Zero, new(0, size, 0), new(size, 0, 0)], Triangles = [0, 1, 2] };

    private sealed class Mover : Component
    {
        protected override void OnUpdate() => Transform.Position += new Vector3(2 * Time.Delta, 0, 0);
    }

    /// <summary>
    /// Needs a `ParticleSystem` on the same object, and advances it by time that ignores
    /// `Time.Scale`.
    /// </summary>
    private sealed class RealTime : Component
    {
        protected override void OnUpdate() => Require<ParticleSystem>().Simulate(Time.UnscaledDelta);
    }

    private sealed class Watcher : Component
    {
        public required Camera Camera { get; init; }

        public required Renderer[] Effects { get; init; }

        protected override void OnLateUpdate()
        {
            foreach (var effect in Effects) effect.MeshFor(Camera);
        }
    }
}
