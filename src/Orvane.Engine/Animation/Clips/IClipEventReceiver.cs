namespace Orvane.Engine;

/// <summary>A component that hears the events of the clips playing on its object, even while it is disabled.</summary>
public interface IClipEventReceiver
{
    /// <summary>Every receiver hears every event, and ignores the names that are not its own.</summary>
    void OnClipEvent(ClipEvent clipEvent);
}
