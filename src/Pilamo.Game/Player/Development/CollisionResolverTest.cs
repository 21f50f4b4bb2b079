namespace Pilamo;

/// <summary>For trying out the resolver: works out every frame where one object would be pushed to.</summary>
public sealed class CollisionResolverTest : Component
{
    public Transform? debugPosition;
    public Transform? debugCenter;

    public CollisionResolver.CorrectedData lastData { get; private set; } = new();

    protected override void OnUpdate()
    {
        if (!debugPosition.IsAlive() || !debugCenter.IsAlive()) return;
        var reference = new CollisionResolver.CorrectionDirection(CollisionResolver.getPositionAngle(debugCenter.Position), debugCenter.Position.Y);
        lastData = Level.Instance.terrain.Require<CollisionResolver>().alignPosition2(debugPosition.Position, lastData, reference, CollisionResolver.mode.all);
    }
}
