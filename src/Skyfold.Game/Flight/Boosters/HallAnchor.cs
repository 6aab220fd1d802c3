/*
 * Joins a chain of bodies to a flying airplane and breaks destructible objects near its heavy end.
 * Activate frees the links and starts Grow, which hooks CustomFixedUpdate to the fixed update;
 * that step then carries the attached link along and, once growth ends, does the smashing. A crash
 * or the anchor's own destruction ends in LetGo, which undoes the subscriptions.
 */
namespace Skyfold.Level;

/// <summary>A heavy anchor on a chain under the airplane: it costs lift and smashes everything it passes.</summary>
public sealed class HallAnchor : Behaviour
{
    private const float GrowSeconds = 0.3f;

    private static readonly Quaternion OffsetRotation = Rotations.Euler(-90f, 0f, 0f);

    private Airplane airplaneController = null!;
    private bool isActivated;

    public float ImpactRadius { get; init; } = 7f;
    public float LiftMultiplier { get; init; } = 0.7f;

    /// <summary>The heavy end of the chain.</summary>
    public required Body HallAnchorRigidbody { get; init; }

    /// <summary>The link that is held at the airplane.</summary>
    public required Body AttachedRigidbody { get; init; }

    public required Body[] AnchorRigidbodies { get; init; }

    /// <summary>What goes when the airplane crashes.</summary>
    public SceneObject[] ObjectsToDestroy { get; init; } = [];

    public void Activate(Airplane airplane)
    {
        airplaneController = airplane;
        airplane.OnDestroyedEvent += OnAirplaneDestroyed;
        airplane.PhysicsHandler.AddLiftMultiplier(LiftMultiplier);
        // The attached link is skipped because CustomFixedUpdate places it. The others start at
        // the airplane's velocity, so that they don't begin at rest and get jerked along by the
        // chain.
        foreach (var body in AnchorRigidbodies.Where(body => body != AttachedRigidbody))
        {
            body.IsKinematic = false;
            body.Velocity = airplane.Body.Velocity;
        }

        StartRoutine(Grow());
    }

    protected override void OnDestroy() => LetGo();

    private IEnumerator<Wait> Grow()
    {
        var link = AttachedRigidbody.Transform;
        var scale = link.LocalScale;
        link.LocalScale = Vector3.Zero;
        // Following starts before the growth, so the link keeps to the airplane while it is still
        // tiny; smashing waits for isActivated, 0.3 seconds later.
        UpdateTransmitter.OnFixedUpdate += CustomFixedUpdate;
        yield return Wait.For(link.TweenScale(scale, GrowSeconds));
        isActivated = true;
    }

    private void CustomFixedUpdate()
    {
        if (!airplaneController.IsAlive())
        {
            Object.Destroy();
            return;
        }

        AttachedRigidbody.MovePosition(airplaneController.Transform.Position);
        AttachedRigidbody.MoveRotation(airplaneController.Transform.Rotation * OffsetRotation);
        if (isActivated)
            FractureExtensions.FractureDestructionObjects(HallAnchorRigidbody.Position, ImpactRadius);
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData data)
    {
        // Stops a growth still under way, which would otherwise go on to set isActivated after the
        // crash.
        StopAllRoutines();
        LetGo();
        foreach (var leftover in ObjectsToDestroy)
            leftover.Destroy();
        Transform.SetParent(airplaneController.AirplanePartsController?.Transform ?? airplaneController.Transform);
    }

    /// <summary>
    /// Can run twice, at the crash and again in OnDestroy; removing an absent handler does nothing.
    /// Without it the fixed update would go on calling a destroyed anchor.
    /// </summary>
    private void LetGo()
    {
        Tweens.Kill(AttachedRigidbody.Transform);
        UpdateTransmitter.OnFixedUpdate -= CustomFixedUpdate;
        airplaneController?.OnDestroyedEvent -= OnAirplaneDestroyed;
    }
}
