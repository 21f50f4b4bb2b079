namespace Pilamo.Store;

public abstract partial class Item
{
    /// <summary>Its view. The catalogue outlives the menu, so this and the parts of it may have been destroyed.</summary>
    public SceneObject? UIRepresentation { get; private set; }

    public GuiData? guiData { get; private set; }

    public StoreGui? storeGui { get; private set; }

    /// <summary>Draws it with the template of its kind; null if the screen has none.</summary>
    public abstract GuiData? render(Vector3 position, Transform parent, StoreGui gui);

    /// <summary>Draws it at a place in the world, or at the parent's origin for the zero point.</summary>
    public virtual GuiData render(Vector3 position, Transform parent, SceneObject prefab, StoreGui gui)
    {
        storeGui = gui;
        UIRepresentation = prefab.Copy(parent);
        var view = UIRepresentation.Transform;
        view.LocalScale = Vector3.One;
        if (position == Vector3.Zero)
            view.LocalPosition = Vector3.Zero;
        else
            view.Position = position;

        guiData = gui.itemRenderrer.PartsOf(view);
        guiData.actionButton?.Clicked.Add(actionButton);
        return guiData;
    }

    public virtual void actionButton() => Log.Warning($"STORE: a Item {name} doesn't have any action defined.");

    public virtual void updateVisual()
    {
        if (guiData is null) return;
        guiData.name.SetTranslatedText(name);
        guiData.image.OrNull()?.Sprite = icon;
    }
}
