namespace Pilamo.Pilot;

/// <summary>Does as the tutorial's finger and the tap hint show.</summary>
internal sealed class Pupil(Flight flight)
{
    // A scene that teaches nothing, such as the practice hall, has neither.
    private readonly GuiTutorialFinger? finger = GuiTutorialFinger.Existing;
    private readonly CubeTouchHint? hint = Scenes.Find<CubeTouchHint>();

    /// <summary>Plays on for at least a frame, unless the game is not teaching anything.</summary>
    public bool TryFollow()
    {
        if (finger is null || hint is null) return false;

        var hasSeenStroke = finger is { waitingGesture: >= 0, IsShowing: true, IsPressing: false };
        if (hasSeenStroke)
            flight.Finger.Stroke(finger.waitingGesture);
        else if (hint.actualPart is not null && Time.Scale == 0)
            flight.Finger.Tap(new Vector2(hint.finger.Transform.Position.X, hint.finger.Transform.Position.Y));
        else if (finger.waitingGesture != GuiTutorialFinger.AcceptsAll || !TutorialManager.instance.tutorialDone)
            flight.Step();
        else
            return false;
        return true;
    }
}
