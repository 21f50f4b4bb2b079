namespace Pilamo.Content;

/// <summary>Shows a note only while a list has no rows, and not while a failure is told instead.</summary>
internal sealed class ShowsWhenEmpty : Component
{
    public required UIListViewer List { get; init; }

    public required SceneObject Note { get; init; }

    public SceneObject? Failed { get; init; }

    protected override void OnLateUpdate()
    {
        var empty = List.IsAlive() && List.items.Count == 0 && Failed is not { Active: true };
        if (Note.Active != empty) Note.Active = empty;
    }
}
