namespace Skyfold.Engine;

// Behaviours hear of the colliders on their own object, and of all the colliders of their object's body.
public abstract partial class Behaviour
{
    /// <summary>Called once when a touch starts, after the step that solved it.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>Called on both sides, once for each pair of a trigger and a collider of which at least one has a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called when the two part; not when one of them is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void ReceiveContact(Contact contact) => OnContact(contact);

    internal void ReceiveTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void ReceiveTriggerExit(Collider other) => OnTriggerExit(other);
}
