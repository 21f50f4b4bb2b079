namespace Pilamo;

/// <summary>Bursts a deleted piece into fragments. The debris of one frame replaces all that came before.</summary>
public sealed class CubeToParticles : Singleton<CubeToParticles>
{
    private const int PlainFragments = 3;

    public float rotationOffset = 90;
    public float rotationMultiplier = -1;

    /// <summary>From the tower's surface to a cube's centre.</summary>
    public float radiusOffset = -0.5f;
    public float heightOffset = 0.5f;
    public float posAngleOffset = 0.065f;
    public int numberOfSeparateParts = 3;

    /// <summary>For each fragment of a cube, the seeds that give it a fitting mesh.</summary>
    public RandomSeed[] randomSeeds = [];

    private int lastFrame = -1;

    private ParticleSystem particles => field ??= Get<ParticleSystem>() ?? Object.Add<ParticleSystem>();

    /// <summary>Call it while the piece still knows its shape and place.</summary>
    public void replaceHandler(PartHandler handler)
    {
        if (lastFrame != Time.Frame) particles.Clear();
        lastFrame = Time.Frame;

        var color = handler.EncodedColor;
        foreach (var cell in handler.part.vectors[handler.rotation])
        {
            var angle = CollisionResolver.getPositionAngle(handler.position + Scalar.RoundToInt(cell.X)) + posAngleOffset;
            BurstCube(angle, handler.Transform.Position.Y + cell.Y + heightOffset, color);
        }
    }

    public void emit(RoundVector position)
    {
        foreach (ref var fragment in particles.Emit(PlainFragments, Color.White))
        {
            fragment.Position = position.GetVector();
            fragment.StartSize = 1;
            fragment.Lifetime = 1;
        }
    }

    private void BurstCube(float angle, float height, Color color)
    {
        var centre = CollisionResolver.toWorldPos(angle, height, Level.Instance.Radius + radiusOffset);
        var fragments = particles.Emit(numberOfSeparateParts, color);
        for (var i = 0; i < fragments.Length; i++)
        {
            fragments[i].Position = centre;
            fragments[i].Rotation = new Vector3(0, angle * rotationMultiplier + rotationOffset, 0);
            fragments[i].StartSize = 1;
            if (i < randomSeeds.Length) fragments[i].Seed = randomSeeds[i].Draw();
        }
    }

    /// <summary>The seeds that one fragment may have; at least one.</summary>
    public sealed class RandomSeed
    {
        public uint[] seeds = [];

        internal uint Draw() => seeds[Chance.Range(0, seeds.Length)];
    }
}
