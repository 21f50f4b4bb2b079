namespace Orvane.Engine;

/// <summary>Places the solver's bodies.</summary>
internal static class SolverBodyPoses
{
    private const float SmallestMove = 1e-4f;

    extension(SolverBody body)
    {
        public Pose Pose
        {
            get => new(body.Position, body.Orientation);
            set
            {
                body.Position = value.Position;
                body.Orientation = Quaternion.Normalize(value.Rotation);
            }
        }

        /// <summary>Gives a kinematic body the speed that takes it to a pose in one step, so that it pushes what it meets.</summary>
        public void SteerTo(Pose target, float step)
        {
            var move = target.Position - body.Pose.Position;
            var turn = target.Rotation * Quaternion.Conjugate(body.Pose.Rotation);
            var spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2f, turn.W);
            if (move.Length() > Physics.TeleportDistance)
            {
                body.Pose = target;
                move = Vector3.Zero;
                spin = Vector3.Zero;
            }

            // Only at a speed of exactly zero does it let the bodies on it fall asleep.
            body.Velocity = move.Length() > SmallestMove ? move / step : Vector3.Zero;
            body.AngularVelocity = spin.Length() > SmallestMove ? spin / step : Vector3.Zero;
        }
    }
}
