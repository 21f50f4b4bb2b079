/*
 * Shows a five-second card in place of an ad and reports whether it was watched to the end. Open
 * builds the canvas and notes the time, OnUpdate moves the bar and counts down, and Close, reached
 * from both buttons and from Escape, removes the canvas and calls back. OnCreate registers the
 * component with AdStage, and one component serves one card after another, with canvas telling
 * whether a card is open.
 */
using Orvane.Services;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>Stands in for every network's ads: a card with a countdown in real time, over everything else.</summary>
internal sealed class AdCard : Component, IAdCard
{
    /// <summary>
    /// The highest order there is; the loader's curtain takes this less one, so an ad shows above
    /// it.
    /// </summary>
    public const int SortOrder = int.MaxValue;

    private const int Seconds = 5;
    private const float Width = 72 * Theme.Step;
    private const float PosterHeight = 30 * Theme.Step;

    /// <summary>
    /// Null while no card is open; OnUpdate and Close both return at once then.
    /// </summary>
    private Canvas? canvas;
    private Label count = null!;
    private VectorImage tick = null!;
    private Image bar = null!;
    private Button skip = null!;
    private Button collect = null!;
    private Action<bool>? closed;
    private float openedAt;
    private int shownSeconds;

    public void Open(bool rewarded, Action<bool> closed)
    {
        this.closed = closed;
        openedAt = Time.Real;
        // Build also fills in the label, tick, bar and buttons, so it has to come before
        // ShowSecondsLeft, which uses them.
        canvas = Build(rewarded);
        canvas.Object.KeepAcrossScenes();
        ShowSecondsLeft(Seconds);
    }

    protected override void OnCreate()
    {
        AdStage.Card = this;
        PaceRewards();
        RemoteSettings.Updated += PaceRewards;
    }

    /// <summary>
    /// Takes back the handler from OnCreate, so that a later card does not add it a second time.
    /// </summary>
    protected override void OnDestroy() => RemoteSettings.Updated -= PaceRewards;

    private static void PaceRewards() => AdStage.RewardedPacing = Ads.RewardedPacing();

    protected override void OnUpdate()
    {
        if (canvas is null) return;
        // Capped at Seconds, so the bar stops at full and the count at 0. After 1.2 seconds the
        // cast gives 1 and 4 are left; 0 comes only once the full 5 have passed.
        var elapsed = Math.Min(Time.Real - openedAt, Seconds);
        bar.FillAmount = elapsed / Seconds;
        var left = Seconds - (int)elapsed;
        if (left != shownSeconds) ShowSecondsLeft(left);
    }

    private static StackLayout Poster() =>
        Column(
                Title("Pilamo").Untranslated().Sized(88).Colored(Theme.Paper),
                Body("No sponsor here. Just catch your breath.").Colored(Theme.Cloud))
            .Spaced(0).Aligned(Alignment.Center).At(Alignment.Center, 0, 0);

    private Canvas Build(bool rewarded)
    {
        var card = Card(
                Panel(Theme.Ink, Poster(), Badge("Ad break", Theme.Coin).At(Alignment.TopLeft, 2 * Theme.Step, 2 * Theme.Step)).Height(PosterHeight),
                Row(
                    Body(rewarded ? "Stay to the end for your reward." : "The game goes on in a moment."),
                    Spacer(),
                    Heading("").Untranslated().As(out count),
                    Icon(Icons.Check, 4 * Theme.Step).Colored(Theme.Good).As(out tick)).Height(6 * Theme.Step),
                ProgressBar().As(out bar),
                Row(
                    Button("Skip", Close).As(out skip),
                    Button(rewarded ? "Collect" : "Continue", Close).Named("Collect").Primary().As(out collect)))
            .Width(Width);
        card.Object.Add(new SpringUp());
        card.Object.Add(new KeyboardShield()).Escaped.Wire(Close);
        return ScreenCanvas("Ad", Scrim(card)).With(screen => screen.SortOrder = SortOrder);
    }

    /// <summary>
    /// Above 0 the number and Skip are shown and Collect cannot be pressed; at 0 the tick replaces
    /// the number, Skip goes and Collect answers.
    /// </summary>
    private void ShowSecondsLeft(int left)
    {
        shownSeconds = left;
        count.Text = $"{left}";
        count.Object.Active = skip.Object.Active = left > 0;
        tick.Object.Active = collect.Interactable = left == 0;
    }

    private void Close()
    {
        if (canvas is null) return;
        canvas.Object.Active = false;
        canvas.Object.Destroy();
        // Cleared before the callback, so a second Close does nothing and the callback may open a
        // new card. The callback gets true only if the count had reached 0, whichever way the card
        // was closed.
        canvas = null;
        closed?.Invoke(shownSeconds == 0);
    }
}
