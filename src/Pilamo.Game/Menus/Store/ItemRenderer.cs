namespace Pilamo.Store;

/// <summary>What the parts of every entry's view are called.</summary>
public sealed class ItemRenderer
{
    public string name = "";
    public string icon = "";

    /// <summary>The path of the marker where the next entry goes.</summary>
    public string nextPointer = "";

    /// <summary>The path of the entry's button.</summary>
    public string actionButton = "";

    public GuiData PartsOf(Transform view) => new(
        FirstNamed(view, name)?.Get<Label>(),
        view.Find(nextPointer) as RectTransform,
        view.Find(actionButton)?.Get<Button>(),
        FirstNamed(view, icon)?.Get<VectorImage>());

    private static Transform? FirstNamed(Transform root, string wanted) =>
        root.Name == wanted ? root : root.Children.Select(child => FirstNamed(child, wanted)).FirstOrDefault(found => found is not null);
}
