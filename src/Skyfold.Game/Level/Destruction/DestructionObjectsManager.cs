/*
 * Holds the level's registered breakables in one set and the targets among them in another, and
 * works out counts, progress, the pointer and the saved records from these. Objects come in
 * through Add while they are injected and report their end to OnDestroyed, which leaves them in
 * both sets, so progress is measured against the living and the destroyed together.
 * InitializeSavedObjects hands the records back by SavedIdOnLevel and chooses the pointer
 * afterwards.
 */
namespace Skyfold.Level;

/// <summary>The level's breakables: counts the targets, points at the next one, and saves and restores them all.</summary>
public sealed class DestructionObjectsManager : IDisposable
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private CameraController cameraController = null!;

    private readonly HashSet<DestructionObject> destructionObjects = [];
    private readonly HashSet<DestructionObject> targetDestructionObjects = [];
    private Slingshot? slingshot;

    public event Action<DestructionObject>? OnTargetDestructionObjectDestroyedEvent;

    public IReadOnlyCollection<DestructionObject> DestructionObjects => destructionObjects;

    /// <summary>The target that the player is being pointed at.</summary>
    public DestructionObject? LastActivatedPointerTarget { get; private set; }

    /// <summary>The last target destroyed in this flight.</summary>
    public DestructionObject? LastDestroyedTargetObject { get; private set; }

    public bool WasDestroyedTargetObjectLastFlight => LastDestroyedTargetObject is not null;
    public SavedLevelData SavedLevelData => playerAccount.SavedLevelData;

    [Inject]
    private void Construct(AirplaneSpawner airplaneSpawner) => airplaneSpawner.OnLauncherSet<Slingshot>(Initialize);

    public void Initialize(Slingshot slingshot) => this.slingshot = slingshot;

    public void Add(DestructionObject destructionObject)
    {
        destructionObjects.Add(destructionObject);
        // The role is read at this moment; setting IsTargetObject later does not bring the object
        // into the target set.
        if (destructionObject.IsTargetObject)
            targetDestructionObjects.Add(destructionObject);
    }

    public void Remove(DestructionObject destructionObject)
    {
        destructionObjects.Remove(destructionObject);
        targetDestructionObjects.Remove(destructionObject);
        // The object has left the target set by now, so the new choice cannot fall on it again.
        if (destructionObject == LastActivatedPointerTarget)
            TryInitializePointer();
    }

    public bool IsTargetObject(DestructionObject destructionObject) => targetDestructionObjects.Contains(destructionObject);

    public void OnDestroyed(DestructionObject destructionObject)
    {
        if (!IsTargetObject(destructionObject))
            return;

        LastDestroyedTargetObject = destructionObject;
        // The object sets IsDestroyed before it calls here, so a subscriber that asks for the
        // counts finds this target included. Wrecks put back from a save raise the event too.
        OnTargetDestructionObjectDestroyedEvent?.Invoke(destructionObject);
        if (!playerAccount.IsCompletedSlingshotTutorial.Value)
            playerAccount.IsCompletedSlingshotTutorial.Value = true;
    }

    public void InitializeNewFlight() => LastDestroyedTargetObject = null;

    public int GetTargetDestroyObjectsCount() => targetDestructionObjects.Count;

    public int GetDestroyedTargetDestructionObjectsCount() => targetDestructionObjects.Count(target => target.IsDestroyed);

    public int GetAliveTargetDestructionObjectsCount() =>
        GetTargetDestroyObjectsCount() - GetDestroyedTargetDestructionObjectsCount();

    /// <summary>
    /// A level without targets counts as complete, which also avoids 0 / 0. The cast comes before
    /// the division: 1 of 4 gives 0.25, where whole numbers would give 0.
    /// </summary>
    public float GetLevelProgressAmountByTargets() => targetDestructionObjects.Count == 0
        ? 1f
        : (float)GetDestroyedTargetDestructionObjectsCount() / targetDestructionObjects.Count;

    /// <summary>Points at a living boss, else at the living target nearest the launcher.</summary>
    public void TryInitializePointer()
    {
        var origin = slingshot.IsAlive() ? slingshot.Transform.Position : cameraController.Transform.Position;
        // False sorts before true, so a living boss comes first at any distance: a boss 100 away
        // beats a target 5 away. Distance decides among equals, and squaring it does not change
        // the order. With no living target the choice is null, which takes the pointer away.
        var choice = targetDestructionObjects
            .Where(target => !target.IsDestroyed)
            .MinBy(target => (
                target.ObjectType != DestructionObjectType.Boss, Vector3.DistanceSquared(target.Transform.Position, origin)));
        if (choice == LastActivatedPointerTarget)
            return;

        LastActivatedPointerTarget?.DeactivatePointer();
        choice?.TryInitializePointer();
        LastActivatedPointerTarget = choice;
    }

    public void Save()
    {
        foreach (var destructionObject in destructionObjects)
        {
            if (destructionObject.IsAlive() && destructionObject.IsSaveEnabled)
                SavedLevelData.SavedDestructionObjects[destructionObject.SavedIdOnLevel] = destructionObject.GetSavedData();
        }
    }

    public void InitializeSavedObjects()
    {
        // Restoring one object can collapse its linked ones in the middle of this loop. That works
        // because OnDestroyed leaves this set unchanged; adding an object here would break the
        // enumeration.
        foreach (var destructionObject in destructionObjects)
        {
            if (SavedLevelData.SavedDestructionObjects.GetValueOrDefault(destructionObject.SavedIdOnLevel) is { } savedData)
                destructionObject.InitializeSavedData(savedData);
        }

        // Restored targets skip the choice when they break, so this one call sees the final state
        // of them all.
        TryInitializePointer();
    }

    public void Dispose() => OnTargetDestructionObjectDestroyedEvent = null;
}
