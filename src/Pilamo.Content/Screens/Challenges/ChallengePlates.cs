/*
 * Makes the plates that tell of challenges, all to one pattern: a medal, a heading row over a line
 * of text, and extras, on a strip of glass. Plate builds them hidden and with a PopIn, so a plate
 * springs up each time it is switched on. Current also ties its plate to the manager's events,
 * which keep the reward and the badge up to date.
 */
using Pilamo.Challenges;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The plates of dark glass on which the menu and the towers tell of challenges, and the manager that fills them.</summary>
internal static class ChallengePlates
{
    public const float MedalSize = 6 * Theme.Step;

    private const float Width = 48 * Theme.Step;
    private const float TextSize = 18;

    /// <summary>
    /// Each call makes another manager, so a screen has to make one and pass it to its plates.
    /// </summary>
    public static ChallengeManager Manager() =>
        new SceneObject("Challenges").Add(new ChallengeManager { setup = new() { minutesToNextChallenge = ChallengeTable.MinutesEach } });

    /// <summary>The current challenge and its reward. The extras follow the heading.</summary>
    public static StackLayout Current(ChallengeManager manager, params Component[] extras)
    {
        var badge = Badge("New", Theme.Accent).Hidden();
        var plate = Plate(Medal(Icons.Target, Theme.Accent), [Note("Challenge"), badge, .. extras], NameOfCurrent(manager), Reward(out var reward));
        // This event takes the badge away and the next one brings it back, so where both come for
        // a new challenge, this one has to come first.
        manager.ifHaveChallenge.Wire(() =>
        {
            badge.Object.Active = false;
            reward.Text = $"{ChallengeManager.GetActualChallenge()?.Type?.GetReward()}";
        });
        manager.ifNewChallenge.Wire(() => badge.Object.Active = true);
        return plate;
    }

    /// <summary>
    /// Here the extras stand at the end of the plate, after the words; in Current they join the
    /// heading.
    /// </summary>
    public static StackLayout Completed(Label text, params Component[] extras) =>
        Plate(Medal(Icons.Check, Theme.Good), [Note("Challenge complete!")], text, extras);

    public static StackLayout Unavailable() => Plate(Medal(Icons.Target, Theme.Slate), [Note("Challenge")], Text("No challenge at the moment"));

    /// <summary>
    /// The label is added to those the manager already has, so several plates can show the name at
    /// once.
    /// </summary>
    public static Label NameOfCurrent(ChallengeManager manager) => Text().With(label => manager.textsToNameDisplay = [.. manager.textsToNameDisplay, label]);

    public static Label Text(string text = "") => Body(text).Sized(TextSize).Colored(Theme.Paper).Aligned(Alignment.Left);

    public static Label Note(string text) => Caption(text).Colored(Theme.Cloud).With(label => label.Wrap = false);

    public static StackLayout Reward(out Label amount) =>
        Column(Icon(Icons.Coin), Heading("").Sized(TextSize).Colored(Theme.Coin).Untranslated().As(out amount)).Spaced(0);

    public static StackLayout OnGlass(this StackLayout row, float radius) =>
        row.With(it => it.Object.Add(new Image { Color = Theme.Glass, CornerRadius = radius, RaycastTarget = false }));

    private static StackLayout Plate(Image medal, Component[] heading, Label text, params Component[] extras)
    {
        // The words grow into the width that the medal and the extras leave, since the plate's own
        // width is fixed.
        var words = Column(Row(heading).Spaced(Theme.Step).Aligned(Alignment.Left), text).Spaced(0).Stretched().Grow();
        var plate = Row([medal, words, .. extras]).Spaced(1.5f * Theme.Step).Padded(2 * Theme.Step, 1.5f * Theme.Step).Width(Width);
        plate.Object.Add(new PopIn());
        return plate.OnGlass(Theme.CardRadius).Named("Challenge plate").Hidden();
    }

    private static Image Medal(Sprite icon, Color color) =>
        Panel(color, Icon(icon, 3.5f * Theme.Step)).Size(MedalSize, MedalSize).With(disc => disc.CornerRadius = Image.Round);
}
