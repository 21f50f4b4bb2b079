/*
 * Moves and ages the particles in place and removes the expired. TryBounce takes over the move of
 * a particle that would hit something, working in world space and converting back to the space the
 * system simulates in.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

public sealed partial class ParticleSystem
{
    // Keeps a bounced particle clear of the surface, so that its next ray starts outside.
    private const float Clearance = 0.01f;

    private void MoveParticles(float seconds)
    {
        var pull = FromWorld(Gravity) * seconds;
        // Exponential decay does not depend on the step: two steps of half a second slow a
        // particle as much as one of a second.
        var kept = MathF.Exp(-Drag * seconds);
        var all = Particles;
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
            if (CollidesWith == default || !TryBounce(ref particle, seconds))
                particle.Position += particle.Velocity * seconds;
            // Packs survivors to the front in order, so the list stays oldest first; if the second
            // of three expires, the third takes its slot.
            if (particle.Age < particle.Lifetime) all[living++] = particle;
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    private bool TryBounce(ref Particle particle, float seconds)
    {
        var velocity = ToWorld(particle.Velocity);
        var speed = velocity.Length();
        // The speed test comes first, as it guards the division. The ray reaches only as far as
        // this step would go.
        if (speed == 0 || !Physics.Raycast(new Ray(WorldPosition(particle), velocity / speed), out var hit, speed * seconds, CollidesWith))
            return false;
        var point = hit.Point + hit.Normal * Clearance;
        particle.Position = LocalSpace ? Transform.InverseTransformPoint(point) : point;
        particle.Velocity = FromWorld(Vector3.Reflect(velocity, hit.Normal) * Bounce);
        // Judged by the speed before the bounce. The age then fails the test in MoveParticles,
        // which drops the particle in this same step.
        if (speed > KillSpeed) particle.Age = particle.Lifetime;
        return true;
    }

    private Vector3 WorldPosition(in Particle particle) => LocalSpace ? Transform.TransformPoint(particle.Position) : particle.Position;

    private Vector3 ToWorld(Vector3 direction) => LocalSpace ? Transform.Rotation * direction : direction;

    private Vector3 FromWorld(Vector3 direction) => LocalSpace ? Quaternion.Conjugate(Transform.Rotation) * direction : direction;
}
