/*
 * Runs the loadout: a list of bonus products beside a column of slots to hold them. The two build
 * methods copy the templates and wire the clicks; a slot's click makes it active, an entry's click
 * puts its product there. Both clicks end in activateButton, which matches the highlights to the
 * slots' contents.
 */
using Pilamo.Store;

namespace Pilamo;

public sealed partial class LevelSelect
{
    private const float EntryGap = 20;
    private const float ActivePlusSize = 1.5f;

    /// <summary>The listed entries by product id.</summary>
    private readonly Dictionary<int, LevelSelectBonus> bonuses = [];

    private BonusButtonMenu[] buttons = [];
    private int buttonHovered;

    /// <summary>The product in each slot. It is only shown: no run is told of it.</summary>
    public int[] parseSelected() => Array.ConvertAll(buttons, slot => slot.id);

    public void hoverSelected()
    {
        var chosen = parseSelected();
        foreach (var entry in bonuses.Values)
        {
            entry.hovered = chosen.Contains(entry.id);
            entry.plusSize = 1;
        }
    }

    public void activateButton(BonusButtonMenu slot)
    {
        // Comes first, as it sets each entry's plusSize back to 1 before one is enlarged below.
        hoverSelected();
        buttonHovered = Array.IndexOf(buttons, slot);
        foreach (var button in buttons) button.hovered = button == slot;
        bonuses.GetValueOrDefault(slot.id)?.plusSize = ActivePlusSize;
    }

    public void bonusClick(LevelSelectBonus entry)
    {
        // Clearing first moves a product already placed instead of doubling it, and may free the
        // following slot.
        foreach (var slot in buttons.Where(slot => slot.id == entry.id)) slot.empty();
        var active = buttons[buttonHovered];
        var following = buttons[(buttonHovered + 1) % buttonCount];
        active.id = entry.id;
        // Moves on only to an empty slot; with three slots, the last wraps round to the first, (2
        // + 1) % 3 = 0.
        activateButton(following.id == BonusButtonMenu.Empty ? following : active);
    }

    private void BuildBonusList()
    {
        var pitch = ((RectTransform)bonusTemplate.Transform).Size.Y + EntryGap;
        foreach (var item in StoreManager.Instance.getCatergory(bonusCategory).childrens)
        {
            if (item is not Product { productType: Product.BonusType }) continue;
            var entry = bonusTemplate.Copy(bonusContainer);
            entry.id = item.id;
            entry.levelName.Text = item.name;
            entry.Transform.Find("Image")!.Require<VectorImage>().Sprite = item.icon;
            entry.GetInChildren<Button>()!.Clicked.Add(() => bonusClick(entry));
            // Placed before it is added, so the count is its row: 0, then one pitch down.
            Place(entry.Transform, 0, -bonuses.Count * pitch);
            bonuses[item.id] = entry;
        }
    }

    private void BuildSlots()
    {
        buttons = new BonusButtonMenu[buttonCount];
        for (var i = 0; i < buttonCount; i++)
        {
            var slot = buttons[i] = buttonTemplate.Copy(buttonsRoot);
            slot.GetInChildren<Button>()!.Clicked.Add(() => activateButton(slot));
            Place(slot.Transform, 0, -buttonOffset * i);
        }

        Place(buttonAdd, 0, -buttonOffset * buttonCount);
    }
}
