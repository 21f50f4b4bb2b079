namespace Pilamo;

/// <summary>Raises the actions named by the text of a clip's "InvokeAnimationAction" events.</summary>
public sealed class AnimationActions : Component, IClipEventReceiver
{
    public AnimationAction?[] events = [];

    public void InvokeAnimationAction(string name)
    {
        foreach (var action in events)
        {
            if (action is not null && action.name == name) action.InvokeAnimationAction();
        }
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(InvokeAnimationAction)) InvokeAnimationAction(clipEvent.Text);
    }
}
