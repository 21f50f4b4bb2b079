namespace Orvane.Engine;

/// <summary>Compares each step's contacts with those of the step before and tells the components.</summary>
internal sealed class ContactBook
{
    private readonly List<Component> listeners = [];

    // Both are kept sorted, which also fixes the order of the callbacks.
    private List<Contact> previous = [];
    private List<Contact> current = [];

    public bool WasTouching(Contact contact) => previous.BinarySearch(contact) >= 0;

    public void Add(Contact contact)
    {
        var index = current.BinarySearch(contact);
        if (index < 0) current.Insert(~index, contact);
    }

    /// <summary>Overlaps between colliders that didn't change need no new test.</summary>
    public void KeepUnchangedOverlaps()
    {
        foreach (var contact in previous)
        {
            if (!contact.IsSolid && !contact.IsRetired && !contact.First.HasChanged && !contact.Second.HasChanged)
            {
                Add(contact);
            }
        }
    }

    public void Announce()
    {
        foreach (var contact in previous)
        {
            if (current.BinarySearch(contact) < 0)
            {
                Tell(contact, contact.IsSolid ? ContactEvent.CollisionExit : ContactEvent.TriggerExit);
            }
        }

        for (var i = 0; i < current.Count; i++)
        {
            var contact = current[i];
            var isNew = !WasTouching(contact);
            if (contact.IsRetired)
            {
                // An earlier callback switched it off. What never entered must not exit.
                if (isNew) current.RemoveAt(i--);
            }
            else if (isNew)
            {
                Tell(contact, contact.IsSolid ? ContactEvent.CollisionEnter : ContactEvent.TriggerEnter);
            }
            else if (!contact.IsSolid)
            {
                Tell(contact, ContactEvent.TriggerStay);
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    private void Tell(Contact contact, ContactEvent what)
    {
        Tell(contact.First, what, contact.Second.Collider);
        Tell(contact.Second, what, contact.First.Collider);
    }

    private void Tell(TrackedCollider side, ContactEvent what, Collider other)
    {
        // Gathered first, as a callback may add or remove components.
        Gather(side.Collider.Object);
        if (side.Body is { } body && body.Object != side.Collider.Object) Gather(body.Object);

        foreach (var listener in listeners)
        {
            if (listener.IsRunning) listener.RaiseContact(what, other);
        }

        listeners.Clear();
    }

    private void Gather(SceneObject owner)
    {
        foreach (var component in owner.Components) listeners.Add(component);
    }
}
