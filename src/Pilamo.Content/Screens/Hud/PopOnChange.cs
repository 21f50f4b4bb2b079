namespace Pilamo.Content;

/// <summary>Makes its object jump in size and spring back whenever a label says something new.</summary>
internal sealed class PopOnChange : Component
{
    private const float Swell = 0.25f;

    private Spring swell;
    private string? seen;

    public required Label Reading { get; init; }

    protected override void OnEnable() => seen = null;

    protected override void OnLateUpdate()
    {
        if (seen is not null && seen != Reading.Text)
            swell.JumpTo(Swell);
        else
            swell.Chase(0);

        seen = Reading.Text;
        Transform.LocalScale = new Vector3(1 + swell.Value);
    }
}
