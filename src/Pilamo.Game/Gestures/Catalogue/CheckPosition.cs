namespace Pilamo;

/// <summary>A place on the tower at which a gesture's rules are tested.</summary>
public sealed class CheckPosition() : IEquatable<CheckPosition>
{
    public int step;
    public int height;

    /// <summary>How many columns ahead of the runner it was made.</summary>
    public int localStep;

    /// <summary>The animator state that the runner will be in there.</summary>
    public int stateHash;

    public CheckPosition(int localStep, int stateHash, GesturatorRoot context)
        : this()
    {
        this.localStep = localStep;
        this.stateHash = stateHash;
        step = CollisionResolver.normalizeStep(context.checkPositions[0].step + localStep * context.direction);
        height = context.mc?.terrain.predictedTerrain[step] ?? 0;
    }

    public bool Equals(CheckPosition? other) => other is not null && step == other.step && height == other.height;
}
