namespace Pilamo;

/// <summary>Lets a control send one authored analytics event.</summary>
public sealed class GameserverEventSender : Component
{
    public string eventName = "";
    public string eventBodyKey = "";

    public void SentCustomEvent(string value) => API.CustomEvent(eventName, new() { [eventBodyKey] = value });
}
