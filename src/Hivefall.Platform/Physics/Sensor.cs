namespace Hivefall.Platform.Physics;

/// <summary>Keeps the contacts of a collider that somebody listens to, and tells the listeners about them.</summary>
sealed class Sensor(Collider collider)
{
    static long scanCount;

    readonly List<Component> listeners = [];
    readonly List<Contact> contacts = [];

    public Collider Collider { get; } = collider;
    public bool IsListed { get; set; }

    /// <summary>The collider has been switched on.</summary>
    public void Begin()
    {
        AddListeners(Collider.Owner);
        if (Collider.Body is { } body) AddListeners(body.Owner);
        if (listeners.Count > 0) Triggers.Add(this);
    }

    /// <summary>Queues what has ended, lasted and begun in this step.</summary>
    /// <param name="longestTravel">The furthest that any body has come in this step.</param>
    public void Scan(float longestTravel)
    {
        scanCount++;
        ReviewContacts();
        if (!Collider.IsOn) return;

        var (shape, travel) = (Collider.Shape, Collider.Travel);
        var sweptExtent = shape.Extent + Vector2.Abs(travel) / 2 + new Vector2(longestTravel);
        foreach (var other in ColliderGrid.Near(shape.Center - travel / 2, sweptExtent, Collider.Meets))
        {
            if (other.KnownInScan == scanCount || !(Collider.IsTrigger || other.IsTrigger)) continue;

            if (Collider.CanTouch(other) && shape.FirstTouch(other.Shape, travel - other.Travel) is { } moment)
                Triggers.QueueEnter(new Contact(this, other), moment);
        }
    }

    public void Enter(Contact contact)
    {
        if (!contact.BothAreStillOn) return;

        contacts.Add(contact);
        Tell<ITriggerEnter>(contact, static call => call.Listener.OnTriggerEnter(call.Other));
    }

    public void Stay(Contact contact) =>
        Tell<ITriggerStay>(contact, static call => call.Listener.OnTriggerStay(call.Other));

    // A listener that has been switched off hears this too, or it would wake up believing in an old contact.
    public void Exit(Contact contact)
    {
        for (var i = 0; i < listeners.Count; i++)
            if (listeners[i] is ITriggerExit listener && !listeners[i].IsDestroyed)
                Log.Guard((listener, contact.Other), static call => call.listener.OnTriggerExit(call.Other));
    }

    void Tell<T>(Contact contact, Action<(T Listener, Collider Other)> notice)
    {
        for (var i = 0; i < listeners.Count && contact.BothAreStillOn; i++)
            if (listeners[i].IsRunning && listeners[i] is T listener) Log.Guard((listener, contact.Other), notice);
    }

    void ReviewContacts()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var areOn = contact.BothAreStillOn;

            // Also one that has just moved apart, which the sweep would find again where the step began.
            if (areOn) contact.Other.KnownInScan = scanCount;

            if (areOn && Collider.Shape.Touches(contact.Other.Shape))
            {
                contacts[kept++] = contact;
                Triggers.QueueStay(contact);
            }
            else
            {
                Triggers.QueueExit(contact);
            }
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    void AddListeners(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            var component = holder.Components[i];
            if (component is ITriggerListener && !listeners.Contains(component)) listeners.Add(component);
        }
    }
}
