namespace Pilamo.Store;

/// <summary>The fixed parts of the store screen.</summary>
public sealed class StoreRenderer
{
    public Label header = null!;

    /// <summary>Null where the frame around the screen calls <see cref="StoreGui.actionBack"/> itself.</summary>
    public Button? back;
    public RectTransform scrollableContainer = null!;
    public ScrollView scrollRect = null!;
    public ScrollBar? horizonatlSc;
    public ScrollBar? verticalSc;
}
