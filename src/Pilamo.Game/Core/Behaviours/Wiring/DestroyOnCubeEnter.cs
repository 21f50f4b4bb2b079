namespace Pilamo;

/// <summary>Removes a piece that touches its trigger before it has been passed.</summary>
public sealed class DestroyOnCubeEnter : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var piece = other.Get<PartHandler>() ?? other.Transform.Parent?.Get<PartHandler>();
        if (piece is not null && !piece.isPassed()) piece.delete();
    }
}
