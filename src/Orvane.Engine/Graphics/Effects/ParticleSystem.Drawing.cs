/*
 * Turns each living particle into world-space geometry, either a copy of one of Meshes or a quad
 * facing the camera, sized and coloured by its progress.
 */
namespace Orvane.Engine;

public sealed partial class ParticleSystem
{
    private protected override void Build(EffectMesh geometry, Transform eye)
    {
        var turn = LocalSpace ? Transform.Rotation : Quaternion.Identity;
        var (right, up, forward) = (eye.Right, eye.Up, eye.Forward);
        foreach (ref readonly var particle in Particles)
        {
            var position = WorldPosition(particle);
            var size = particle.StartSize * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);
            var color = particle.StartColor * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
            if (Meshes.Length > 0)
            {
                var rotation = turn * Quaternion.Euler(particle.Rotation.X, particle.Rotation.Y, particle.Rotation.Z);
                geometry.AddMesh(Meshes[particle.Seed % Meshes.Length], position, rotation, size, color);
                continue;
            }

            var streak = ToWorld(particle.Velocity) * Stretch;
            var onScreen = new Vector2(Vector3.Dot(streak, right), Vector3.Dot(streak, up));
            // A stretched quad lies along its motion as seen by the camera; otherwise Rotation.Z
            // turns it.
            var (sin, cos) = MathF.SinCos(Stretch > 0 ? MathF.Atan2(onScreen.Y, onScreen.X) : float.DegreesToRadians(particle.Rotation.Z));
            // Half the length: size 1 with a streak of 3 across the view gives 2, so the quad is 4
            // long and 1 wide.
            var along = (right * cos + up * sin) * ((size + onScreen.Length()) / 2);
            var across = (up * cos - right * sin) * (size / 2);
            geometry.AddBillboard(position, along, across, -forward, color);
        }
    }
}
