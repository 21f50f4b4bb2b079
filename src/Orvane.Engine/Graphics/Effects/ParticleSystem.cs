using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Emits, moves and draws many small things in one draw call.</summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    private readonly List<Particle> particles = [];
    private float roundTime;
    private bool burstDue;

    // The fraction of a particle that the rate has not yet paid out.
    private float owed;
    private int simulatedFrame = -1;

    /// <summary>Whether rounds of emission are running; particles may outlive that.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The living particles, oldest first, to read or to change in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private static Random Random => World.Current.Graphics.EffectRandom;

    /// <summary>Starts emitting, unless it already does.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            IsPlaying = true;
            burstDue = true;
            roundTime = 0;
            owed = 0;
        }
    }

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Adds particles at once, playing or not, and returns them for changes. There are fewer if the system is full.</summary>
    public Span<Particle> Emit(int count, Color? color = null)
    {
        var first = particles.Count;
        for (var i = Math.Min(count, MaxParticles - first); i > 0; i--)
            particles.Add(NewParticle(color ?? StartColor));
        return Particles[first..];
    }

    /// <summary>Moves this system and those below it on by hand, in place of this frame's step of game time.</summary>
    public void Simulate(float seconds) => SimulateTree(Transform, seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    internal override void Advance(float seconds)
    {
        if (simulatedFrame != Time.Frame) Step(seconds);
    }

    private static void SimulateTree(Transform root, float seconds)
    {
        if (root.Object.Get<ParticleSystem>() is { IsRunning: true } system)
        {
            system.simulatedFrame = Time.Frame;
            system.Step(seconds);
        }

        for (var i = 0; i < root.Children.Count; i++) SimulateTree(root.Children[i], seconds);
    }

    private void Step(float seconds)
    {
        if (seconds > 0)
        {
            MoveParticles(seconds);
            RunRound(seconds);
        }
    }

    private void RunRound(float seconds)
    {
        if (!IsPlaying) return;
        if (Emitting)
        {
            Emit(burstDue ? Burst : 0);
            EmitByRate(Loop ? seconds : MathF.Min(seconds, Duration - roundTime));
        }

        roundTime += seconds;
        burstDue = roundTime >= Duration;
        if (burstDue)
        {
            roundTime -= Duration;
            IsPlaying = Loop;
        }
    }

    private void EmitByRate(float seconds)
    {
        owed += Rate * seconds;
        var count = (int)owed;
        owed -= count;

        // Each gets a head start, as if born during the frame, so that a stream does not come in clumps.
        var born = Emit(count);
        for (var i = 0; i < born.Length; i++)
            born[i].Position += born[i].Velocity * (seconds * (born.Length - 1 - i) / born.Length);
    }

    private Particle NewParticle(Color color)
    {
        var random = Random;
        var place = Shape?.Pick(Transform, random) ?? Birthplace.At(Transform, Vector3.Zero, Vector3.UnitY);
        return new Particle
        {
            Position = LocalSpace ? Transform.InverseTransformPoint(place.Position) : place.Position,
            Velocity = FromWorld(place.Direction * StartSpeed.Draw(random)),
            Rotation = new Vector3(StartRotation.Draw(random), StartRotation.Draw(random), StartRotation.Draw(random)),
            Spin = new Vector3(Spin.Draw(random), Spin.Draw(random), Spin.Draw(random)),
            StartSize = StartSize.Draw(random),
            StartColor = color * place.Tint,
            Lifetime = Lifetime.Draw(random),
            Seed = (uint)random.Next(),
        };
    }
}
