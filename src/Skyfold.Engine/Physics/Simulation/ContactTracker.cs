using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Skyfold.Engine;

/// <summary>
/// Finds the steps in which two actors begin to touch. The solver also keeps contacts that it merely expects, so a touch only
/// counts from when it pushes, and lasts until the solver drops it.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(Actor First, Actor Second), Touch> touches = [];
    private readonly List<Vector3> points = [];

    /// <summary>Adds up the impulses that were just solved, before the solver drops the contacts that they broke.</summary>
    public void Measure(List<Actor> inPlay)
    {
        foreach (var actor in inPlay)
        {
            if (!actor.IsDynamic)
                continue;
            foreach (var arbiter in actor.Native!.Contacts)
            {
                var (first, second) = ((Actor)arbiter.Body1.Tag!, (Actor)arbiter.Body2.Tag!);
                if (actor == second && first.IsDynamic)
                    continue;
                Measure(first, second, ref arbiter.Handle.Data);
            }
        }
    }

    public bool IsTouching(Actor actor)
    {
        foreach (var ((first, second), touch) in touches)
        {
            if (touch.IsReported && (first == actor || second == actor))
                return true;
        }
        return false;
    }

    public void Update(PhysicsEvents events)
    {
        foreach (var (pair, touch) in touches)
        {
            var (first, second) = pair;
            if (first.IsRemoved || second.IsRemoved || (!touch.IsHeld && (first.IsInPlay || second.IsInPlay)))
            {
                touches.Remove(pair);
                continue;
            }

            var isStarting = !touch.IsReported && touch.HardestPush > 0f;
            if (isStarting)
                Report(first, second, touch, events);
            CollectionsMarshal.GetValueRefOrNullRef(touches, pair) = new Touch { IsReported = touch.IsReported || isStarting };
        }
    }

    private static Span<ContactData.Contact> PointsOf(ref ContactData data) => MemoryMarshal.CreateSpan(ref data.Contact0, 4);

    // Taken from a side that moves: an expected contact's point on the other side need not be where the two will meet.
    private static Vector3 PlaceOf(in ContactData.Contact contact, Actor first, Actor second) => first.IsDynamic
        ? first.Native!.Position + contact.RelativePosition1
        : second.Native!.Position + contact.RelativePosition2;

    private void Measure(Actor first, Actor second, ref ContactData data)
    {
        var isInOrder = first.Native!.RigidBodyId < second.Native!.RigidBodyId;
        ref var touch =
            ref CollectionsMarshal.GetValueRefOrAddDefault(touches, isInOrder ? (first, second) : (second, first), out _);
        touch.IsHeld = true;
        if (touch.IsReported)
            return;

        var contacts = PointsOf(ref data);
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var contact = ref contacts[i];
            if ((data.UsageMask & 1u << i) == 0 || !(contact.Impulse > 0f))
                continue;

            touch.Impulse += (Vector3)contact.Normal * (isInOrder ? -contact.Impulse : contact.Impulse);
            touch.Push += contact.Impulse;
            touch.CenterOfPush += (PlaceOf(contact, first, second) - touch.CenterOfPush) * (contact.Impulse / touch.Push);
            if (contact.Impulse <= touch.HardestPush)
                continue;
            touch.HardestPush = contact.Impulse;
            touch.Shapes = data.Key;
        }
    }

    private void Report(Actor first, Actor second, in Touch touch, PhysicsEvents events)
    {
        var (own, other) = (first.ColliderOf(touch.Shapes), second.ColliderOf(touch.Shapes));
        if (!PhysicsEvents.IsContactHeard(own) && !PhysicsEvents.IsContactHeard(other))
            return;

        points.Clear();
        foreach (var arbiter in (first.IsDynamic ? first : second).Native!.Contacts)
        {
            var (a, b) = ((Actor)arbiter.Body1.Tag!, (Actor)arbiter.Body2.Tag!);
            if ((a, b) != (first, second) && (a, b) != (second, first))
                continue;

            ref var data = ref arbiter.Handle.Data;
            var contacts = PointsOf(ref data);
            for (var i = 0; i < contacts.Length; i++)
            {
                if ((data.UsageMask & 0x11u << i) == 0 || !(contacts[i].Impulse > 0f))
                    continue;
                points.Add(PlaceOf(contacts[i], a, b));
            }
        }
        if (points.Count == 0)
            points.Add(touch.CenterOfPush);

        var impulse = touch.Impulse + ImpulseStillDue(first, second, touch.CenterOfPush, touch.Impulse.Normalized());
        events.AddContact(own, other, impulse, [.. points]);
    }

    /// <summary>
    /// The solver only slows a fast body enough to bring it up to the surface, and stops it in the next step. The rules are
    /// told of the whole blow at once.
    /// </summary>
    private static Vector3 ImpulseStillDue(Actor first, Actor second, Vector3 point, Vector3 normal)
    {
        var (closingSpeed, give) = (0f, 0f);
        foreach (var (actor, push) in (ReadOnlySpan<(Actor, Vector3)>)[(first, normal), (second, -normal)])
        {
            if (!actor.IsDynamic)
                continue;
            var lever = Vector3.Cross(point - actor.Position, push);
            closingSpeed -= Vector3.Dot(actor.Body!.Velocity, push) + Vector3.Dot(actor.Body.AngularVelocity, lever);
            give += 1f / actor.Body.Mass + Vector3.Dot(lever, actor.SpinFrom(lever));
        }
        return closingSpeed > 0f ? normal * (closingSpeed / give) : Vector3.Zero;
    }

    private struct Touch
    {
        public bool IsHeld;
        public bool IsReported;
        public Vector3 Impulse;
        public float HardestPush;
        public float Push;
        public Vector3 CenterOfPush;
        public ArbiterKey Shapes;
    }
}
