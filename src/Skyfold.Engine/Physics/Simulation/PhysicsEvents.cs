/*
 * Collects the contacts and trigger crossings of a step and hands them to behaviours afterwards.
 * AddContact and AddTrigger each queue a mirrored pair, one event from either collider's side.
 * Deliver passes the queue on in the order of recording, then empties it, while Tell finds the
 * listeners of one object at a time.
 */
namespace Skyfold.Engine;

/// <summary>What a step has to tell the behaviours. It is told once the step is over, so handlers may change anything.</summary>
internal sealed class PhysicsEvents
{
    private readonly List<Event> pending = [];
    private readonly List<Behaviour> listeners = [];

    private enum Kind { Contact, TriggerEnter, TriggerExit }

    /// <summary>False for rubble, whose many bumps would otherwise each make garbage.</summary>
    public static bool IsContactHeard(Collider collider) =>
        HasListener(collider.Object) || (collider.Actor?.Body is { } body && HasListener(body.Object));

    public void AddContact(Collider first, Collider second, Vector3 impulseOnFirst, Vector3[] points)
    {
        // Both events get the same points; only the impulse changes sign, so (0, 5, 0) on first
        // reaches second as (0, -5, 0).
        Add(Kind.Contact, new Contact(first, second, impulseOnFirst, points));
        Add(Kind.Contact, new Contact(second, first, -impulseOnFirst, points));
    }

    public void AddTrigger(Collider trigger, Collider visitor, bool isEntering)
    {
        var kind = isEntering ? Kind.TriggerEnter : Kind.TriggerExit;
        Add(kind, new Contact(trigger, visitor, Vector3.Zero, []));
        Add(kind, new Contact(visitor, trigger, Vector3.Zero, []));
    }

    public void Deliver()
    {
        foreach (var happening in pending)
        {
            var own = happening.Contact.Own;
            if (own.IsActiveAndEnabled)
                Tell(own.Object, happening);
            // Listeners on the body's object hear of it even if the collider was disabled since.
            // The comparison keeps an object that holds both from being told twice.
            if (happening.Body is { } body && body.Object != own.Object)
                Tell(body.Object, happening);
        }
        pending.Clear();
    }

    private static bool IsListener(Component component) => component is Behaviour and not (Collider or Body or Renderer);

    private static bool HasListener(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (IsListener(component))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The body is fixed when the event is recorded, so Deliver tells that one whatever earlier
    /// handlers did to the collider.
    /// </summary>
    private void Add(Kind kind, Contact contact) => pending.Add(new Event(kind, contact, contact.Own.Actor?.Body));

    private void Tell(SceneObject target, in Event happening)
    {
        // Listeners are copied out first, so that a handler may add or remove components without
        // breaking the enumeration.
        listeners.Clear();
        foreach (var component in target.Components)
        {
            if (IsListener(component))
                listeners.Add((Behaviour)component);
        }

        foreach (var listener in listeners)
        {
            // An earlier handler in this loop may have switched this one off.
            if (!listener.IsActiveAndEnabled)
                continue;
            try
            {
                if (happening.Kind == Kind.Contact)
                    listener.ReceiveContact(happening.Contact);
                else if (happening.Kind == Kind.TriggerEnter)
                    listener.ReceiveTriggerEnter(happening.Contact.Other);
                else
                    listener.ReceiveTriggerExit(happening.Contact.Other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    private readonly record struct Event(Kind Kind, Contact Contact, Body? Body);
}
