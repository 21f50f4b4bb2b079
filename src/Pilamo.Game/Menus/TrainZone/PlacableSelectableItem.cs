namespace Pilamo.TrainZone;

/// <summary>A block on the hall's floor, or its template. Its id is the index of its definition in the catalogue.</summary>
public sealed class PlacableSelectableItem : EditorSelectableItem
{
    public PlacableSelectableItem() => category = Category.Blocks;

    public PlacableItem? GetDefinition() => TrainzoneSetup.Instance.GetItem(id);

    public bool IsOnTop() => TrainingTerrain.Instance.IsOnTop(this);
}
