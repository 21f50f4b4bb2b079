namespace Pilamo.Content;

/// <summary>Gives a reading an animator that rolls each new figure in: the old one turns away, the new one turns up.</summary>
internal static class RollingFigure
{
    private const float HalfSeconds = 0.12f;

    private static readonly ClipProperty<bool> Swap = ClipProperty.Switch<GuiTextUpdateRoll>((roll, swap) => roll.visualUpdate = swap);
    private static readonly AnimatorController Controller = BuildController();

    /// <summary>The label keeps the text it shows now until a different one comes.</summary>
    public static GuiTextUpdateRoll AddTo(Label reading)
    {
        reading.Object.Add(new Animator { Controller = Controller });
        return reading.Object.Add(new GuiTextUpdateRoll { textValue = reading.Text });
    }

    private static AnimatorController BuildController()
    {
        var controller = new AnimatorController("Rolling figure");
        controller.Add("Still");

        // The figure is edge-on at the middle, so the swap is unseen; the flag falls again before the end, where the clip rests.
        var roll = new TrackClip(GuiTextUpdateRoll.Trigger, 2 * HalfSeconds)
            .Drive("", ClipProperty.LocalScale, time => new Vector3(1, Turned(time), 1))
            .Drive("", Swap, time => time >= HalfSeconds && time < 2 * HalfSeconds);
        controller.FromAnyTo(controller.Add(GuiTextUpdateRoll.Trigger, roll)).When(new TriggerParameter(GuiTextUpdateRoll.Trigger)).Over(0).Restarting();
        return controller;
    }

    /// <summary>How much of the figure's height faces the player: a cosine of the turn, from 1 through 0 back to 1.</summary>
    private static float Turned(float time) => MathF.Abs(MathF.Cos(MathF.PI / 2 * time / HalfSeconds));
}
