/*
 * Drives local position, rotation and scale straight from elapsed time. Each frame OnUpdate
 * advances progress by the chosen clock, then lets the entries of values overwrite their property
 * in array order. Results depend on progress and not on the previous frame's result, so changing
 * progress moves the animation to that moment.
 */
namespace Pilamo;

/// <summary>Moves, turns or scales its object by simple formulas of time.</summary>
public sealed class BasicTransformAnimation : Component
{
    public TimeType timeType;
    public AnimatedValue[] values = [];

    /// <summary>Seconds run.</summary>
    public float progress;

    /// <summary>The clock that drives it.</summary>
    public enum TimeType
    {
        Time = 0,
        UnscaledTime = 1,
    }

    /// <summary>What a formula sets, in the parent's space.</summary>
    public enum Parameter
    {
        Position = 0,
        Rotation = 1,
        Scale = 2,
    }

    /// <summary>The shape of a formula.</summary>
    public enum Function
    {
        Linear = 0,
        Sinus = 1,
    }

    protected override void OnUpdate()
    {
        progress += timeType == TimeType.Time ? Time.Delta : Time.UnscaledDelta;
        foreach (var value in values)
        {
            switch (value.parameter)
            {
                case Parameter.Position:
                    Transform.LocalPosition = value.Replacing(Transform.LocalPosition, progress);
                    break;
                case Parameter.Rotation:
                    Transform.LocalEuler = value.Replacing(Transform.LocalEuler, progress);
                    break;
                case Parameter.Scale:
                    Transform.LocalScale = value.Replacing(Transform.LocalScale, progress);
                    break;
            }
        }
    }

    /// <summary>One formula, worked out for each axis.</summary>
    public sealed class AnimatedValue
    {
        public Parameter parameter;
        public Function function;
        public Vector3 preFunctionOffset;
        public Vector3 preFunctionMultiplier;
        public Vector3 postFunctionMultiplier;
        public Vector3 offset;
        public bool disableX;
        public bool disableY;
        public bool disableZ;

        /// <summary>
        /// Computes post * f(pre * input + preOffset) + offset for each axis. With Sinus, pre 2,
        /// preOffset 0, post 3 and offset 1, an axis starts at 1, swings between -2 and 4, and
        /// repeats about every 3.14 s.
        /// </summary>
        public Vector3 Apply(float input)
        {
            var inner = preFunctionMultiplier * input + preFunctionOffset;
            return postFunctionMultiplier * new Vector3(ProcFunc(inner.X), ProcFunc(inner.Y), ProcFunc(inner.Z)) + offset;
        }

        /// <summary>
        /// Sinus takes radians. An unlisted function gives 0, which leaves the axis at its offset.
        /// </summary>
        public float ProcFunc(float input) => function switch
        {
            Function.Linear => input,
            Function.Sinus => MathF.Sin(input),
            _ => 0,
        };

        /// <summary>
        /// A disabled axis keeps its current value, including one that an earlier entry set this
        /// frame, so two entries can share a property by axis. If both drive the same axis, the
        /// later one wins.
        /// </summary>
        internal Vector3 Replacing(Vector3 current, float input)
        {
            var next = Apply(input);
            return new Vector3(disableX ? current.X : next.X, disableY ? current.Y : next.Y, disableZ ? current.Z : next.Z);
        }
    }
}
