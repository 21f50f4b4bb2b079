/*
 * Turns each authored item into one viewer row when first enabled; a later call to Build replaces
 * the rows, because it empties the viewer first.
 */
namespace Pilamo;

/// <summary>Fills the list viewer beside it with authored rows, once.</summary>
public sealed class UIListBuilder : Component
{
    public Item[] items = [];

    private bool builded;

    public void Build()
    {
        var viewer = Require<UIListViewer>();
        viewer.Empty();
        foreach (var item in items)
        {
            var callbacks = item.actions.Select(action => (Action)action.Invoke);
            // The row deals values out by type, so only the order within each kind decides which
            // slot a value gets.
            viewer.Add([.. item.texts, .. item.colors, .. callbacks, .. item.icons, .. item.svgIcons]);
        }

        builded = true;
    }

    protected override void OnEnable()
    {
        if (!builded) Build();
    }

    /// <summary>The values of one authored row.</summary>
    public sealed class Item
    {
        public string[] texts = ["Name"];
        public Color[] colors = [];
        public SceneEvent[] actions = [];
        public Sprite[] icons = [];
        public Sprite[] svgIcons = [];
    }
}
