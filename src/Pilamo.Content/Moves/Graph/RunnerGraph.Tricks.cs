using static Pilamo.Content.Signals;

namespace Pilamo.Content;

public sealed partial class RunnerGraph
{
    /// <summary>Of a stroke's tricks that fit a place, the one made for the more particular place is done, and then the dearer.</summary>
    private void AddTricks()
    {
        var forms = TrickBook.All.SelectMany(trick => trick.Forms.Select(form => (Trick: trick, Form: form)))
            .OrderBy(entry => entry.Form.Approach.Course == Course.Level)
            .ThenByDescending(entry => entry.Form.Approach.Travel)
            .ThenByDescending(entry => entry.Trick.Price);
        foreach (var (trick, form) in forms) AddTrick(trick, form);
    }

    private void AddTrick(Trick trick, Trick.Variant form)
    {
        var asked = Stroke(trick.Gesture) & form.Approach.When;

        // Entering a trick's state marks it as bought, so the way in must be shut until it is.
        if (trick.Price > 0) asked &= Purchase[TrickBook.SlotOf(trick)].Is(trick.Id);

        var move = trick.MoveOf(form);
        move.Sound(move.Flights is [var flight, ..] ? flight.From : 0, "whoosh");
        if (move.Flights is [.., var last]) move.Sound(last.To, "land");
        if (form.Approach == Approach.Standing) move.Event(new ClipEvent(0, "setForceSpeed", 0));
        if (trick.TurnsRound) move.Event(new ClipEvent(0, "setAngle", 0));

        var state = Add(move, Footing.Guided);
        state.CountsAsRunning = true;
        if (trick.TurnsRound) state.State.With<AutoTurnEnd>();
        walkRun.To(state).When(asked).Over(QuickBlend);
        if (trick.Repeats) state.To(state).When(asked).AtExit(move.Exit).Over(Blend);

        // Over a deeper drop than the move was made for, the fall takes over before the landing would.
        if (form.Approach == Approach.Drop)
            state.To(fall).When(Height > 1.2f).AtExit((move.Flights[^1].To - QuickBlend) / move.Length).Over(2 * Blend).InterruptedBy(Interruption.Target);
        Returning(state);
    }
}
