/*
 * Releases a fragment that its body's constraints hold still, alone or with the others under its
 * parent, on a hard enough contact or a trigger entry that passes the tag filter. Both engine
 * callbacks end in Unfreeze, and IsFrozen keeps them from starting it again.
 */
namespace MeshFracture;

/// <summary>Lets a frozen fragment, or its whole set, go when it is hit or its trigger is entered.</summary>
public sealed class UnfreezeFragment : Behaviour
{
    public TriggerOptions TriggerOptions { get; init; } = new();

    public bool UnfreezeAll { get; init; } = true;

    public Action? OnFractureCompleted { get; init; }

    public bool IsFrozen { get; private set; } = true;

    public void Unfreeze()
    {
        foreach (var fragment in UnfreezeAll && Transform.Parent is { } set ? set.GetAllInChildren<UnfreezeFragment>() : [this])
        {
            // UnfreezeThis, not Unfreeze, so that a set of ten reports completion once and not ten
            // times.
            fragment.UnfreezeThis();
        }
        OnFractureCompleted?.Invoke();
    }

    public void UnfreezeThis()
    {
        Get<Body>()?.Constraints = MotionLocks.None;
        IsFrozen = false;
    }

    protected override void OnContact(Contact contact)
    {
        if (IsFrozen && TriggerOptions.IsHardEnough(contact) && Accepts(contact.Other))
            Unfreeze();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFrozen && Accepts(other))
            Unfreeze();
    }

    private bool Accepts(Collider other) =>
        !TriggerOptions.FilterCollisionsByTag || TriggerOptions.IsTagAllowed(other.Object.Tag);
}
