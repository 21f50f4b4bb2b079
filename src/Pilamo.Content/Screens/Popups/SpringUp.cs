namespace Pilamo.Content;

/// <summary>Lets a centred window jump up into its place as it appears.</summary>
internal sealed class SpringUp : Component
{
    private const float Distance = 12 * Theme.Step;

    private Spring drop;

    protected override void OnEnable() => drop.JumpTo(1);

    protected override void OnLateUpdate()
    {
        drop.Chase(0);
        this.Rect.AnchoredPosition = new Vector2(0, -Distance * drop.Value);
    }
}
