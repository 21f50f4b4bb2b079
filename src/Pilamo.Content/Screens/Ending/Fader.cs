namespace Pilamo.Content;

/// <summary>Gives a widget an animator that fades it on the triggers "show" and "hide".</summary>
internal static class Fader
{
    private const float Seconds = 0.25f;

    private static readonly ClipProperty<float> Opacity = ClipProperty.Number<CanvasGroup>((group, alpha) => group.Alpha = alpha);
    private static readonly AnimatorController Controller = BuildController();

    public static Animator AddTo(Component widget)
    {
        if (widget.Get<CanvasGroup>() is null) widget.Object.Add(new CanvasGroup());
        return widget.Object.Add(new Animator { Controller = Controller });
    }

    private static AnimatorController BuildController()
    {
        var controller = new AnimatorController("Fader");
        controller.Add("Untouched");

        // A trigger is always used up, and "show" last, so that one left from a resurrection cannot undo a later one.
        Add("hide", from: 1, to: 0);
        Add("show", from: 0, to: 1);
        return controller;

        void Add(string trigger, float from, float to)
        {
            var clip = new TrackClip(trigger, Seconds).Drive("", Opacity, Curve.Smooth((0, from), (Seconds, to)));
            controller.FromAnyTo(controller.Add(trigger, clip)).When(new TriggerParameter(trigger)).Over(0).Restarting();
        }
    }
}
