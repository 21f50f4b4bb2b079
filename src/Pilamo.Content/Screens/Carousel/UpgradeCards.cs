/*
 * Shows the bonuses that can be upgraded as hovering models in the scene, each with a card that
 * follows its model. One table drives it all: Build turns each row into a model and then a card,
 * and IndexesOf tells which rows belong to a tower's pickups, so an index from it finds its card
 * in the array from Build. Meshes are kept under the bonus's name; Prepare can fill that store
 * ahead of Build, which otherwise makes them on the way. Models and cards start hidden, and the
 * caller has to show them.
 */
using Pilamo.Bonusator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The bonuses that float round the chosen tower, each with the card that upgrades it.</summary>
internal static class UpgradeCards
{
    /// <summary>
    /// Two columns, 7 to either side of zero, and three rows 3.6 apart. The sign of the column also
    /// decides on which side of the model the card hangs.
    /// </summary>
    private const float Left = -7;
    private const float Right = 7;
    private const float Top = 8.4f;
    private const float Middle = 4.8f;
    private const float Low = 1.2f;
    private const float ModelScale = 2.3f;

    private const float ModelReach = 6 * Theme.Step;
    private const float Inset = 1.5f * Theme.Step;
    private const float NameHeight = 4.5f * Theme.Step;
    private const float BarHeight = Theme.Step;
    private const float PriceHeight = 4 * Theme.Step;

    /// <summary>Keeps the smallest lettering of a closed card readable.</summary>
    private const float ClosedScale = 0.8f;

    private static readonly Vector2 ClosedSize = new(25 * Theme.Step, 15 * Theme.Step);
    private static readonly Vector2 OpenSize = new(36 * Theme.Step, 23 * Theme.Step);

    /// <summary>Two share a place only if no tower has both.</summary>
    private static readonly Upgrade[] All =
    [
        new(Bonuses.Shield, new(Left, Top), "{0} s", "Shields you from falling pieces for {0} s.", "+{1} s"),
        new(Bonuses.Flash, new(Right, Top), "{0} s", "Makes you lightning fast for {0} s.", "+{1} s"),
        new(Bonuses.Floors, new(Left, Middle), "Floors: {0}", "Floors that it adds to the tower: {0}.", "+{1}"),
        new(Bonuses.Banana, new(Left, Low), "{0} s", "A fall keeps the guard away for {0} s.", "+{1} s"),
        new(Bonuses.Heart, new(Right, Middle), "Lives: {0}", "You start with {0} lives.", "+{1}"),
        new(Bonuses.Mine, new(Right, Middle), "All towers", "All towers are clear of mines.", "") { Offer = "Clears the mines off all towers, for good." },
    ];

    /// <summary>
    /// The result follows the order of the table, whatever the order of the pickups: a tower with
    /// the shield and the heart gives [0, 4]. Pickups without a row are passed over.
    /// </summary>
    public static int[] IndexesOf(string[] pickups) => [.. Enumerable.Range(0, All.Length).Where(index => pickups.Contains(All[index].Bonus.Name))];

    public static UIBonusButton[] Build(Transform place) => Array.ConvertAll(All, upgrade => Card(upgrade, Model(upgrade, place)));

    /// <summary>Makes every bonus's model and outline, so that the first visit to the menu finds them made. Safe on any thread.</summary>
    public static void Prepare()
    {
        foreach (var upgrade in All) Meshes(upgrade);
    }

    /// <summary>The same at every visit, so made once.</summary>
    private static (Mesh Solid, Mesh Outline) Meshes(Upgrade upgrade)
    {
        var name = upgrade.Bonus.Name;
        // Both meshes are looked up by the bonus's name, so no two bonuses in the table may share
        // one. The bonus must have a model maker, as a null one fails here.
        var solid = KeptMeshes.Made($"Upgrade {name}", () => upgrade.Bonus.Model!(upgrade.Bonus.Color).Build("Bonus"));
        return (solid, KeptMeshes.Made($"Upgrade {name} outline", () => Carving.Smoothed(solid)));
    }

    private static Transform Model(Upgrade upgrade, Transform place)
    {
        var model = new SceneObject(upgrade.Bonus.Name, place) { Active = false }.Transform;
        model.LocalPosition = new Vector3(upgrade.Place, 0);

        var floating = new SceneObject("Floating", model).Transform;
        // The hover moves this child and not the model itself, so the card, which follows the
        // model, stays still.
        TowerModels.Hover(floating, phase: upgrade.Bonus.Setup.storeId);
        var (mesh, outline) = Meshes(upgrade);
        var solid = TowerModels.Prop(mesh, floating);
        solid.LocalScale = new Vector3(ModelScale);
        new SceneObject("Outline", solid).Add(new MeshRenderer { Mesh = outline, SharedMaterial = Outline() });
        return model;
    }

    private static Material Outline()
    {
        var line = Materials.Outline(Theme.Ink);
        line.SetFloat("_Width", 0.06f);
        return line;
    }

    private static UIBonusButton Card(Upgrade upgrade, Transform model)
    {
        var name = Heading("").Sized(Theme.ButtonSize).Across(Alignment.Top).Height(NameHeight);
        var fill = Bar(Theme.Good).Fill();
        var track = Bar(Theme.Cloud).Holding(fill).Across(Alignment.Top).Height(BarHeight);
        track.Rect.AnchoredPosition = new Vector2(0, -NameHeight);
        // The text gets what the name, bar and price leave. In a closed card 15 steps high that is
        // 15 - 1.5 inset - 5.5 above - 4 below = 4 steps; in an open one of 23 it is 12.
        var text = Body("").Sized(18).Colored(Theme.Slate).Fill(new Insets(0, PriceHeight, 0, NameHeight + BarHeight));
        var price = Heading("").Sized(Theme.BodySize).Colored(Theme.Paper).Fill(new Insets(Theme.Step, 0));
        var tag = Bar(Theme.Ink).Holding(price).Across(Alignment.Bottom).Height(PriceHeight);

        // It opens away from the tower.
        var sheet = Panel(Theme.Paper, Group("Lines", name, track, text, tag).Fill(new Insets(Inset, Inset, Inset, 0)))
            .Size(ClosedSize.X, ClosedSize.Y)
            .At(upgrade.Place.X < 0 ? Alignment.Right : Alignment.Left, 2 * ModelReach, 0);
        sheet.Shadow = Theme.SmallShadow;

        // A clear square 12 steps wide lies over the model and carries the button. The sheet is
        // moved the full 12 steps from the far edge, so it starts where the square ends: for a
        // bonus at -7 it hangs to the left.
        var area = Panel(Color.Clear, sheet).Named(upgrade.Bonus.Setup.bonusName).Size(2 * ModelReach, 2 * ModelReach).Hidden().Object;
        var button = area.Add(new Button());
        area.Add(new RestAfterClick());
        area.Add(new GuiSceneObjectFollow { objectToFollow = model, Order = 1 });
        return area.Add(new UIBonusButton
        {
            bonus = upgrade.Bonus.Setup,
            button = button,
            price = price,
            bonusName = name,
            longText = text,
            longTextFormat = upgrade.Offer,
            longTextFormatUpgraded = upgrade.Effect,
            shortTextFormat = upgrade.Brief,
            maximalisedSize = OpenSize,
            minimalizedSize = ClosedSize,
            minimalizedScale = ClosedScale,
            animationSpeed = 0.12f,
            scalableTransform = sheet.Rect,
            progressTransform = fill.Rect,
            clickSound = "upgrade",
            clickFullSound = "upgradeFull",
        });
    }

    private static Image Bar(Color color) => Panel(color).With(bar => bar.CornerRadius = Image.Round);

    /// <summary>Where a bonus floats, and what its card says when closed, at the last level and before it.</summary>
    private sealed record Upgrade(BonusDefinition Bonus, Vector2 Place, string Brief, string Effect, string Growth)
    {
        /// <summary>
        /// The braces in the texts pass through unfilled, so the shield's offer ends in "Click to
        /// upgrade: +{1} s". The mine has no growth to name and sets an offer of its own.
        /// </summary>
        public string Offer { get; init; } = $"{Effect}<br>Click to upgrade: {Growth}";
    }
}
