namespace Skyfold.Level;

/// <summary>Whether an object is an ordinary one or the boss.</summary>
public enum DestructionObjectType
{
    Default = 0,
    Boss = 10,
}

/// <summary>What destroyed an object.</summary>
public enum DestructionType
{
    None = 0,
    Explosion = 10,
}

/// <summary>A breakable thing with hit points, which ends as fragments or as a loose body.</summary>
public sealed class DestructionObject : Behaviour, IDestructionObjectListener, ISavedObject
{
    private const float SilentHitHeight = 1.5f;
    private const int RestoredWreckExtraDamage = 100;
    private const float RestoredWreckForce = 80f;
    private const float RestoredWreckRadius = 10f;
    private const float RestoredWreckLift = 1f;

    [Inject] private GameResources gameResources = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;
    [Inject] private DamagedTextSpawner damagedTextSpawner = null!;

    private bool isDestructionEnabled = true;
    private Body? rb;
    private TargetPointerController? pointerController;

    public event Action? OnDamagedEvent;
    public event Action<DestructionType>? OnDestroyedEvent;

    // These have setters because a level's author picks a model first and gives it its role afterwards.
    public int MaxHP { get; set; } = 1;
    public bool ShowArrowPointer { get; set; }
    public bool IsTargetObject { get; set; }
    public bool CanBeDamagedByBots { get; set; }
    public OutlinableHandler OutlinableHandler { get; set; } = new();
    public Reward? RewardOnDestruction { get; set; }
    public DestructionObject[] LinkedDestructionObjects { get; set; } = [];
    public int SavedIdOnLevel { get; set; }

    /// <summary>Explodes in turn when an explosion destroys it.</summary>
    public bool EnabledExplosion { get; init; }

    public ExplosionProperties ExplosionProperties { get; init; } = new();

    /// <summary>Breaks into fragments; otherwise it is thrown about in one piece.</summary>
    public bool IsSetToFracture { get; init; } = true;

    public FractureHandler FractureHandler { get; init; } = new();

    /// <summary>The point over which the arrow stands: the object itself unless another is named.</summary>
    public Transform MarkerAnchor { get => field ?? Transform; init; }

    public DestructionObjectType ObjectType { get; private set; }
    public bool IsSaveEnabled { get; private set; } = true;
    public int CurrentHP { get; private set; }
    public Vector3 LastHitPoint { get; private set; }
    public bool IsDestroyed { get; private set; }
    public float CurrentNormalizedHP => MaxHP == 0 ? 1f : (float)CurrentHP / MaxHP;
    public DestructionObject TargetDestructionObject => this;

    [Inject]
    private void Construct(IObjectInjector objectInjector, PlayerAccount playerAccount)
    {
        if (!Object.IsActive)
            return;

        Enabled = isDestructionEnabled = playerAccount.IsDestructionEnabled;
        if (!isDestructionEnabled)
            return;

        destructionObjectsManager.Add(this);
        if (IsSetToFracture)
        {
            objectInjector.InjectDependencies(FractureHandler);
            FractureHandler.InitializeBaseComponent(this);
        }
    }

    public void SetSavedID(int id) => SavedIdOnLevel = id;

    public void SetObjectType(DestructionObjectType objectType)
    {
        ObjectType = objectType;
        FadeNearCamera(CameraFading.Standing);
    }

    public void DisableSave() => IsSaveEnabled = false;

    public bool CanDamage(bool isPlayer) => !IsDestroyed && (isPlayer || CanBeDamagedByBots);

    /// <param name="explosionData">The blast.</param>
    /// <param name="isInitialization">
    /// An old wreck is being put back: it breaks, but harms and announces nothing. Its own blast went off when it was destroyed,
    /// and its neighbours were saved with that damage, so setting it off again would hurt them anew at every load.
    /// </param>
    public void TakeExplosionDamage(ExplosionData explosionData, bool isInitialization)
    {
        if (!isDestructionEnabled || (IsDestroyed && IsSetToFracture))
            return;

        if (!IsDestroyed)
        {
            OnDamaged(Math.Min(explosionData.Damage, CurrentHP), explosionData.ImpactPosition, isInitialization);
            if (CurrentHP > 0)
                return;

            OnDestroyed(DestructionType.Explosion, isInitialization);
            if (EnabledExplosion && !isInitialization)
                ExplosionExtensions.ExplodeDestructionObjects(true, ExplosionProperties, Transform.Position);
            if (IsTargetObject && !isInitialization)
                AnalyticsManager.SendTargetDestroyedEvent(SavedIdOnLevel);
        }

        Break(explosionData);
    }

    /// <summary>Destroys the object without an explosion: it collapses where it stands.</summary>
    public void FractureAndDestroy() => Collapse(false);

    public void Fracture(ExplosionData? explosionData) => FractureHandler.CauseFracture(explosionData);

    public void DestroyFragments() => FractureHandler.DestroyFragments();

    public void TryInitializePointer()
    {
        if (!IsTargetObject)
            return;

        OutlinableHandler.TryEnableOutline();
        if (!ShowArrowPointer || pointerController.IsAlive())
            return;

        pointerController = objectInstantiator.Instantiate(gameResources.TargetPointerController);
        pointerController.Initialize(MarkerAnchor);
    }

    public void DeactivatePointer() => OutlinableHandler.TryDisableOutline();

    public DestructionObjectSavedData GetSavedData() => IsDestroyed && IsSetToFracture
        ? new(SavedIdOnLevel, default, default, 0, true)
        : new(SavedIdOnLevel, Transform.Position, Transform.Rotation, CurrentHP, false);

    public void InitializeSavedData(DestructionObjectSavedData savedData)
    {
        if (!IsSaveEnabled)
            return;

        if (savedData.IsDestroyedCompletely)
        {
            var blow = new ExplosionData(
                MaxHP + RestoredWreckExtraDamage, RestoredWreckForce, Transform.Position, RestoredWreckRadius, RestoredWreckLift);
            TakeExplosionDamage(blow, true);
            return;
        }

        // Without a pose the object stays where the level puts it, and keeps its hit points all the same.
        if (savedData.HasPose)
            (Transform.Position, Transform.Rotation) = (savedData.Position, savedData.Rotation);

        // A loose wreck is saved like a living object, with no hit points left; it is put back destroyed, so that it does not
        // count as a target still standing.
        if (savedData.HP <= 0 && MaxHP > 0)
            Collapse(true);
        else if (!IsDestroyed)
            CurrentHP = Math.Min(savedData.HP, MaxHP);
    }

    protected override void OnCreate()
    {
        CurrentHP = MaxHP;
        FadeNearCamera(CameraFading.Standing);

        if (!IsSetToFracture)
        {
            rb = Get<Body>() ?? Object.Add<Body>();
            rb.IsKinematic = true;
        }

        OutlinableHandler.TryDisableOutline();
    }

    protected override void OnFirstFrame()
    {
        if (IsTargetObject && !IsDestroyed && ObjectType != DestructionObjectType.Boss)
            objectInstantiator.Instantiate(gameResources.DestructionObjectHPBar).Initialize(this);
    }

    protected override void OnDestroy()
    {
        OnDamagedEvent = null;
        OnDestroyedEvent = null;
    }

    // The flying camera passes through what breaks, and the pieces of a smash fly at it; a giant is watched up close.
    private void FadeNearCamera(CameraFading fading)
    {
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CameraFading = ObjectType == DestructionObjectType.Boss ? CameraFading.None : fading;
    }

    private void Collapse(bool isInitialization)
    {
        if (!isDestructionEnabled || IsDestroyed)
            return;

        OnDamaged(CurrentHP, Transform.Position + Vector3.Up * SilentHitHeight, isInitialization);
        Break(null);
        OnDestroyed(DestructionType.None, isInitialization);
    }

    private void OnDamaged(int amount, Vector3 point, bool isInitialization)
    {
        CurrentHP -= amount;
        LastHitPoint = point;
        OnDamagedEvent?.Invoke();
        if (IsTargetObject && !isInitialization)
            damagedTextSpawner.SpawnDamagedText(amount, point);
    }

    private void OnDestroyed(DestructionType type, bool isInitialization)
    {
        IsDestroyed = true;
        destructionObjectsManager.OnDestroyed(this);
        OnDestroyedEvent?.Invoke(type);
        foreach (var linked in LinkedDestructionObjects)
        {
            if (linked.IsAlive())
                linked.Collapse(isInitialization);
        }

        if (IsTargetObject && !isInitialization)
            destructionObjectsManager.TryInitializePointer();
        if (pointerController.IsAlive())
            pointerController.DestroyThis();
    }

    private void Break(ExplosionData? explosionData)
    {
        if (IsSetToFracture)
        {
            Fracture(explosionData);
        }
        else if (rb.IsAlive())
        {
            FadeNearCamera(CameraFading.Flying);
            rb.Release();
            explosionData?.Push(rb);
        }
        else
        {
            Log.Error($"Rigidbody not initialized for {Name}");
        }
    }
}
