namespace Orvane.Engine;

/// <summary>The callbacks that a contact can lead to.</summary>
internal enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
