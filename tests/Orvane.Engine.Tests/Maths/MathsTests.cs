/*
 * Checks the conventions of rotations, scalars, name hashes and curves that other code leans on.
 * Rotation properties are sampled with random angles, and the rest use fixed values.
 */
using CsCheck;

namespace Orvane.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Two full turns either way, so that wrapping is exercised too.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(Gen.Float[-720, 720], Gen.Float[-720, 720], Gen.Float[-720, 720], (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// A yaw of 30 degrees takes +Z to x = sin 30 = 0.5 and z = cos 30, the root of 0.75.
    /// </summary>
    [Fact]
    public void YawTurnsForwardTowardsTheRight() =>
        Assert.InRange(Vector3.Distance(new Vector3(0.5f, 0, MathF.Sqrt(0.75f)), Quaternion.Euler(0, 30, 0) * Vector3.UnitZ), 0, 1e-6);

    /// <summary>
    /// Compares rotations and not angles, because different triples can describe the same turn.
    /// </summary>
    [Fact]
    public void EulerAnglesReadBackWithinATurnAsTheSameRotation() => Angles.Sample(angles =>
    {
        var rotation = Quaternion.Euler(angles);
        var read = rotation.EulerAngles;
        return Vector3.LessThanAll(read, new Vector3(360)) && Vector3.GreaterThanOrEqualAll(read, Vector3.Zero)
            && Quaternion.Angle(rotation, Quaternion.Euler(read)) < 0.3f;
    }, iter: 5000);

    [Fact]
    public void LookRotationRebuildsARotationFromItsAxes() => Angles.Sample(angles =>
    {
        var rotation = Quaternion.Euler(angles);
        return Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.UnitZ, rotation * Vector3.UnitY)) < 0.01f;
    });

    [Fact]
    public void DegenerateInputsGivePlainAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Adding 360 to so small a negative number rounds to 360 itself, which lies outside the
        // range, so the answer must be 0.
        Assert.Equal(0, Scalar.Repeat(-1e-9f, 360));
        // Halves round to the even neighbour, and Lerp stops at its end when the share exceeds 1.
        Assert.Equal([2, 4, 5], [Scalar.RoundToInt(2.5f), Scalar.RoundToInt(3.5f), Scalar.Lerp(0, 5, 2)]);
    }

    /// <summary>
    /// This is the standard CRC-32 check value for these nine digits. It does not fit a signed int,
    /// hence the unchecked cast.
    /// </summary>
    [Fact]
    public void TheNameHashNeverChanges() => Assert.Equal(unchecked((int)0xCBF43926), NameHash.Of("123456789"));

    [Fact]
    public void CurvesPassThroughTheirPointsAndSmoothOnesDoNotOvershoot()
    {
        var smooth = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1), (2, 0));
        // Runs from -0.1 to 2.19, so it also covers positions before the first point and after the
        // last.
        Assert.All(Enumerable.Range(-10, 230), i => Assert.InRange(smooth.Evaluate(i / 100f), 0, 1.00001f));
        Assert.Equal(0.9f, smooth.Evaluate(0.1f));
        Assert.Equal(2.5f, Curve.Linear((0, 0), (2, 10), (3, 0)).Evaluate(0.5f), 1e-5);
    }
}
