using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The card that holds a run. The back key opens and closes it.</summary>
internal sealed class PauseCard : Component
{
    public const int SortOrder = Modals.SortOrder - 1;

    public required LevelOperationsHelper Run { get; init; }

    /// <summary>Closes what lies open over the scene, such as an editor, and tells whether there was one; the back key
    /// pauses only when there was none.</summary>
    public Func<bool>? ClosesFirst { get; set; }

    private SceneObject Sheet => Transform.Children[0].Object;

    public static PauseCard Build(LevelOperationsHelper run)
    {
        var holder = Group("Pause card").Fill();
        var pause = holder.Object.Add(new PauseCard { Run = run });
        holder.Object.Add(new KeyAction { key = Key.Escape }).action.Wire(pause.Toggle);

        var card = Card(
                Title("Paused").Sized(48),
                Button(Icons.Play, "Resume", pause.Close).Primary().Large(),
                Row(Button(Icons.Restart, "Restart", run.restart), Button(Icons.Home, "Menu", run.exit)))
            .Padded(4 * Theme.Step);
        card.Object.Add(new SpringUp());
        var scrim = Scrim(card).Hidden();
        scrim.Object.Add(new WorldCover());
        return pause.Holding(scrim);
    }

    /// <summary>Leaving the window also comes here, so it never closes the card.</summary>
    public void Open()
    {
        if (LevelStats.Instance.gamePhase != GamePhases.Playing) return;
        Sheet.Active = true;
        Run.pauseStart();
    }

    private void Close()
    {
        Sheet.Active = false;
        Run.pauseEnd();
    }

    private void Toggle()
    {
        if (Sheet.Active)
            Close();
        else if (ClosesFirst?.Invoke() != true)
            Open();
    }
}
