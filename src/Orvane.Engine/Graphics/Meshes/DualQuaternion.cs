namespace Orvane.Engine;

/// <summary>A turn and a shift in a form that can be averaged. Unlike averaged matrices, it keeps a folded joint's thickness.</summary>
internal readonly record struct DualQuaternion(Quaternion Real, Quaternion Dual)
{
    public static DualQuaternion Of(in Matrix4x4 motion)
    {
        var turn = Quaternion.CreateFromRotationMatrix(motion).Normalized;
        return new(turn, new Quaternion(motion.Translation / 2, 0) * turn);
    }

    /// <summary>Adds a share of another motion, taken the shorter way round.</summary>
    public DualQuaternion Plus(in DualQuaternion other, float share)
    {
        if (Quaternion.Dot(Real, other.Real) < 0) share = -share;
        return new(Real + other.Real * share, Dual + other.Dual * share);
    }

    public Placement ToPlacement()
    {
        var scale = 1 / Real.Length();
        var turn = Real * scale;
        var shift = Dual * (2 * scale) * Quaternion.Conjugate(turn);
        return new Placement(new Vector3(shift.X, shift.Y, shift.Z), turn);
    }
}
