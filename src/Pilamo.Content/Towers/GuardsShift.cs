namespace Pilamo.Content;

/// <summary>Keeps the guard off the tower for the first part of a run, so that a newcomer learns the tower before he is chased on it.</summary>
internal sealed class GuardsShift : Component
{
    private float played;

    public required SceneObject Guard { get; init; }

    /// <summary>Seconds of play before he climbs in.</summary>
    public required float After { get; init; }

    protected override void OnUpdate()
    {
        // Once he is on the tower his comings and goings are his own: after a resurrection he keeps away, and must not be called back early.
        if (!Guard.Active && LevelStats.Instance.gamePhase == GamePhases.Playing)
        {
            played += Time.Delta;
            if (played < After) return;
            Guard.Active = true;
        }

        if (Guard.Active) Enabled = false;
    }
}
