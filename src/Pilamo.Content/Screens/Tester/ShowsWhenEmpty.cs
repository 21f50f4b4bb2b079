namespace Pilamo.Content;

/// <summary>Shows a note only while a list has no rows.</summary>
internal sealed class ShowsWhenEmpty : Component
{
    public required UIListViewer List { get; init; }

    public required SceneObject Note { get; init; }

    protected override void OnLateUpdate()
    {
        var empty = List.IsAlive() && List.items.Count == 0;
        if (Note.Active != empty) Note.Active = empty;
    }
}
