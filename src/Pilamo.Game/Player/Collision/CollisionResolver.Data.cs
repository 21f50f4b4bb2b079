namespace Pilamo;

public partial class CollisionResolver
{
    /// <summary>How a point was moved out of the cubes. The active kinds are out of a falling piece.</summary>
#pragma warning disable CS8981 // The established name.
    public enum mode
#pragma warning restore CS8981
    {
        all = -1,
        horizontal,
        vertical,
        diagonal,
        verticalActive,
        horizontalActive,
    }

    /// <summary>The way out of a falling piece.</summary>
    public enum VerticalDirection
    {
        Up,
        Down,
    }

    /// <summary>The place, normally the body's centre, towards which a point is pushed when it has the choice.</summary>
    public readonly record struct CorrectionDirection(float angle, float height);

    /// <summary>A point, where it is on the tower, and where it has to go.</summary>
    public struct CorrectedData
    {
        public Vector3 originalPosition;
        public Vector3 correctedPosition;
        public mode mode = mode.all;
        public float posAngle;

        /// <summary>The point's column; after a sideways correction, the next one on that side.</summary>
        public int step;

        public float stepPosition;
        public int height;
        public float radius;
        public bool corrected;

        /// <summary>The side on which the reference lies.</summary>
        public MotionControl.Direction direction;

        public CorrectedData()
        {
        }

        public CorrectedData(Vector3 position, CorrectionDirection reference)
        {
            originalPosition = correctedPosition = position;
            posAngle = getPositionAngle(position);
            radius = new Vector2(position.X, position.Z).Length();
            step = getStep(posAngle);
            stepPosition = getStepPosition(posAngle, 0);
            height = Scalar.FloorToInt(position.Y / level.levelSettings.blockHeight);
            var isNear = Math.Abs(reference.angle - posAngle) <= 90;
            direction = reference.angle > posAngle == isNear ? MotionControl.Direction.Right : MotionControl.Direction.Left;
        }

        internal readonly CorrectedData MovedTo(Vector3 position, mode by) => this with { correctedPosition = position, mode = by, corrected = true };

        /// <summary>The point moved along the circle; an escape is in columns, positive towards higher angles.</summary>
        internal readonly Vector3 Beside(float escape) => toWorldPos(posAngle + escape * lengthToAngle, originalPosition.Y, radius);

        internal readonly int StepBeside(float escape) => normalizeStep(step - (int)Scalar.Sign(escape));
    }
}
