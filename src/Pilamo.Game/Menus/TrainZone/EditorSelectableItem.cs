namespace Pilamo.TrainZone;

/// <summary>Something in the hall that the player can tap to work on in the editor.</summary>
public class EditorSelectableItem : Component, ITouchable
{
    /// <summary>A translation key, shown as the editor's header.</summary>
    public string displayName = "";
    public Category category;
    public int id;

    public void touch() => TrainzoneEditor.instance?.Touched(this);
}
