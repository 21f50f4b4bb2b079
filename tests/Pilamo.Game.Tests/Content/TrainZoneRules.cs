using Pilamo.TrainZone;

namespace Pilamo.Tests;

/// <summary>What must hold of the practice hall's blocks and of what can be repainted in it.</summary>
internal sealed class TrainZoneRules : Rules
{
    private readonly PlacableItem[] items = TrainzoneSetup.Instance.items;

    /// <summary>Saves name blocks by their index.</summary>
    public IEnumerable<string> EveryTemplateNamesItsIndex() => items.Index()
        .Where(entry => entry.Item.obj.Get<PlacableSelectableItem>()?.id != entry.Index).Select(entry => entry.Item.name);

    public IEnumerable<string> EveryBlockFitsTheHall() =>
        items.Where(item => item.shape.Length == 0 || item.shape.Any(column => column.height < 1 || column.height > 6)).Select(item => item.name);

    public IEnumerable<string> TheDefaultCourseNeedsNoUnlocking() =>
        TrainzoneSetup.Instance.defaultTerrain.Split('|').Where(entry => TrainzoneSetup.Instance.GetItem(int.Parse(entry.Split('-')[0]))?.locked != false);

    public IEnumerable<string> EveryNameHasARow() =>
        items.Select(item => item.name).Concat(Scenes.FindAll<EditorSelectableItem>().Select(item => item.displayName)).Where(name => !Languages.Covers(name));

    /// <summary>A slot is one colour, so one marker; a price of nothing would paint for free without asking.</summary>
    public IEnumerable<string> EveryPaintableHasItsOwnMarkerAPriceAndAPalette() =>
        from item in Scenes.FindAll<ColorSelectableItem>()
        where item.sourceColors.Length != 1 || item.recolorPrice <= 0 || item.colors.Length == 0
            || Scenes.FindAll<ColorSelectableItem>().Any(other => other != item && other.sourceColors.SequenceEqual(item.sourceColors) != (other.id == item.id))
        select item.Name;
}
