namespace Pilamo.Tests;

/// <summary>The run camera keeps the runner's body clear of the cubes between it and him, on a wide screen, at walls and pits.</summary>
public sealed class CameraSightTests : RunnerTest
{
    private static readonly HumanBone[] Body = [HumanBone.Hips, HumanBone.Spine, HumanBone.Chest, HumanBone.Neck, HumanBone.Head];

    /// <summary>How finely the line from the camera is walked; far thinner than a limb.</summary>
    private const float Stride = 0.02f;

    [Theory]
    [InlineData("00004444", 2)]
    [InlineData("00006666", 2)]
    [InlineData("00007777", 2)]
    [InlineData("333300444", 2)]
    [InlineData("11110333", 4)]
    public void The_body_stays_in_sight_through_a_jump_at_a_wall(string course, int jumpAt)
    {
        World.Display.Size = new PixelSize(1920, 1080);
        LoadTower();
        foreach (var direction in Enum.GetValues<MotionControl.Direction>())
        {
            Lay(course, direction);
            Stroke(GestureCode.Run);
            PlayUntil(() => Place >= jumpAt);
            Stroke(GestureCode.JumpUp);
            for (var frame = 0; frame < 240; frame++)
            {
                Play(FrameTime);
                var eye = Camera.Main!.Transform.Position;
                var hidden = Body.Where(bone => IsBehindCubes(eye, Runner.animator.GetBone(bone).Position));
                Assert.True(!hidden.Any(), $"{course} {direction}: {string.Join(", ", hidden)} hidden in {Trace[^1].State} at {Trace[^1].Along:0.00}");
            }
        }
    }

    private static bool IsBehindCubes(Vector3 eye, Vector3 point)
    {
        var steps = (int)(Vector3.Distance(eye, point) / Stride);
        for (var step = 0; step <= steps; step++)
        {
            if (IsInCube(Vector3.Lerp(eye, point, step / (float)steps))) return true;
        }

        return false;
    }

    // A column's cubes are flat-faced, one column wide and one deep, centred on the ring's middle.
    private static bool IsInCube(Vector3 point)
    {
        var column = CollisionResolver.getStep(point);
        var (sin, cos) = MathF.SinCos(CollisionResolver.getPositionAngle(column) * Scalar.DegreesToRadians);
        var middle = 0.5f / MathF.Tan(MathF.PI / Columns);
        var outward = point.X * cos + point.Z * sin;
        return MathF.Abs(outward - middle) <= 0.5f && point.Y < Terrain.stayTerrain[column] * Level.Instance.levelSettings.blockHeight;
    }
}
