namespace Pilamo.Content;

/// <summary>Lets a widget spring to its size as it appears.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.6f;

    private Spring scale;

    protected override void OnEnable() => scale.JumpTo(StartScale);

    protected override void OnLateUpdate()
    {
        scale.Chase(1);
        Transform.LocalScale = new Vector3(scale.Value, scale.Value, 1);
    }
}
