namespace Orvane.Engine;

// Contacts go to the running components on the collider's object and on the object of its body.
public abstract partial class Component
{
    /// <summary>Two colliders, at least one of them a trigger, began to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every later physics step in which they still overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They parted, or the other was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders, at least one of them on a dynamic body, met.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionExit(Collider other) { }

    internal void RaiseContact(ContactEvent contact, Collider other)
    {
        try
        {
            switch (contact)
            {
                case ContactEvent.TriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case ContactEvent.TriggerStay:
                    OnTriggerStay(other);
                    break;
                case ContactEvent.TriggerExit:
                    OnTriggerExit(other);
                    break;
                case ContactEvent.CollisionEnter:
                    OnCollisionEnter(other);
                    break;
                case ContactEvent.CollisionExit:
                    OnCollisionExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
