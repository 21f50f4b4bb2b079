/*
 * Plays at random until the time is up, and fails the script if the game quits. Play repeats Act,
 * which picks one kind of input and then rests. Taps and strokes first ask IsSafe what lies under
 * the point, and are dropped if it would quit the game. All chances are drawn from the flight's
 * Random, so adding or reordering draws changes the whole sequence that follows.
 */
using Pilamo.Common;
using Pilamo.Confirmator;

namespace Pilamo.Pilot;

/// <summary>Clicks, strokes and strikes keys at random, and keeps away from whatever would quit the game.</summary>
internal sealed class Monkey(Flight flight)
{
    private const float LongestRest = 0.3f;
    private const float StrokeSeconds = 0.15f;
    /// <summary>
    /// A share of the window's height: at 720 pixels, a leg is shorter than 180.
    /// </summary>
    private const float LongestLeg = 0.25f;

    /// <summary>A second back key within a second quits without asking.</summary>
    private const float RestAfterBackKey = 1.1f;

    private const string QuitButton = "Quit";

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Phrases = ["a", "Runner 7", "<b>", "^", "' OR 1=1", "Žluťoučký", " "];

    private readonly Random random = flight.Random;

    public static void Play(Flight flight, ScriptLine line)
    {
        var monkey = new Monkey(flight);
        var end = flight.Due(line.Seconds(0));
        while (flight.Clock < end && !flight.HasEnded) monkey.Act();
        if (flight.HasEnded) throw new PilotException("the game quit under the monkey's hands");
    }

    private static bool IsSafe(Vector2 point)
    {
        var control = VisibleCanvas.ControlAt(point);
        return control is null || !(ConfirmsQuitting(control) || VisibleCanvas.ControlsCalled(QuitButton).Contains(control));
    }

    /// <summary>
    /// The same dialog can ask other questions, so its confirm button is barred only while the text
    /// is the translated quit question. Other confirmations may be pressed.
    /// </summary>
    private static bool ConfirmsQuitting(Control control) =>
        ConfirmationManager.instance is { } dialog
        && control.Transform == dialog.cofirm
        && Scenes.Find<ExitOnDoubleBack>() is { } exit
        && dialog.text.Text == LanguageManager.Instance.Translated(exit.confirmatorText);

    private void Act()
    {
        // Next(10) gives 0 to 9, so of ten turns on average four click a button, one taps
        // anywhere, three stroke, one strikes a key and one types.
        switch (random.Next(10))
        {
            case < 4:
                ClickAButton();
                break;
            case < 5:
                Tap(AnyPoint());
                break;
            case < 8:
                Stroke();
                break;
            case < 9:
                Strike(random.Next(2) == 0 ? Key.Escape : Pick(Keys));
                break;
            default:
                flight.Type(Pick(Phrases));
                break;
        }

        // The loop in Play ends by the clock, and a turn whose tap was dropped spends no time but
        // this rest.
        flight.Wait(random.NextSingle() * LongestRest);
    }

    private void ClickAButton()
    {
        // Controls the pointer cannot reach give null, which OfType drops; with none left, the tap
        // goes to a random point.
        var points = VisibleCanvas.Controls().Select(VisibleCanvas.PointOn).OfType<Vector2>().ToArray();
        Tap(points.Length > 0 ? Pick(points) : AnyPoint());
    }

    private void Tap(Vector2 point)
    {
        if (IsSafe(point)) flight.Finger.Tap(point);
    }

    private void Stroke()
    {
        var start = AnyPoint();
        var knee = start + AnyLeg();
        // Only the start is tested, as that is where the pointer goes down; the later points may
        // cross any control.
        if (IsSafe(start)) flight.Finger.Draw(StrokeSeconds, start, knee, knee + AnyLeg());
    }

    private void Strike(Key key)
    {
        flight.Strike(key);
        if (key == Key.Escape) flight.Wait(RestAfterBackKey);
    }

    private Vector2 AnyPoint() => Finger.At(random.NextSingle(), random.NextSingle());

    private Vector2 AnyLeg()
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin) * (random.NextSingle() * LongestLeg * Screen.Height);
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
