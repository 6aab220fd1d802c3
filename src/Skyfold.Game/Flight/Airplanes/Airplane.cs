using System.Diagnostics.CodeAnalysis;

namespace Skyfold.Level;

/// <summary>
/// One airplane, the player's or a bot's: the single point to launch, steer and upgrade it and to learn of its crash.
/// </summary>
public sealed class Airplane : Behaviour
{
    private const float InvulnerableSeconds = 2.2f;
    private const float InvulnerableDistance = 23.5f;
    private const float CrashImpulse = 1f;
    private const float MaxGroundedSeconds = 0.25f;
    private const float WindVolume = 1f;

    [Inject] private IObjectInstantiator? objectInstantiator = null;

    private readonly AirplaneOutline outline = new();

    private AirplanePartsController? partsController;
    private int _currentAirplaneUpgradeLevel;
    private AudioSourceEffect? windSoundEffect;
    private Vector3 currentInput;
    private float spawnZPosition;
    private float groundedSeconds;
    private bool canBeDestroyed;
    private bool _isLaunched;

    public event Action? OnLaunchedEvent;

    /// <summary>Raised after the forces of each flight step, for whatever adds forces of its own.</summary>
    public event Action? OnAirplanePhysicsUpdateEvent;

    public event Action<AirplaneDestructionData>? OnDestroyedEvent;

    public ExplosionProperties ExplosionProperties { get; init; } = new();
    public SoundClip? ExplosionSound { get; init; }
    public ParticleEffect? ExplosionTemplate { get; init; }

    /// <summary>Raised where the airplane strikes something solid, whether or not that explodes.</summary>
    public ParticleEffect? ImpactDust { get; init; }

    public SoundClip? WindSound { get; init; }
    public AirplanePhysicsHandler PhysicsHandler { get; init; } = new();
    public required Transform CameraPointTransform { get; init; }
    public required Transform LaunchHillCameraPointTransform { get; init; }

    /// <summary>The parts in use: at first the template's own, later those of whichever type an air gate handed over.</summary>
    public AirplanePartsController? AirplanePartsController
    {
        get => partsController ??= GetInChildren<AirplanePartsController>(includeInactive: true);
        init => partsController = value;
    }

    public AirplaneFlyingLauncher FlyingLauncher { get; } = new();
    public AirplaneBoostersHandler BoostersHandler { get; } = new();
    public AirplaneRocketHandler RocketHandler { get; } = new();
    public PremiumAirplaneRocketHandler PremiumRocketHandler { get; } = new();

    public Body Body { get; private set; } = null!;
    public PlayerUIController? PlayerUIController { get; private set; }
    public LevelLaunchType LaunchType { get; private set; }
    public bool IsPlayer { get; private set; }
    public bool IsBonusAirplane { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool PlaySounds => IsPlayer;

    /// <summary>
    /// The point that cameras, distance tracking and the flag follow; after the crash it is part of the debris.
    /// </summary>
    public Transform BodyTransform => partsController.IsAlive() ? partsController.BodyTransform : Transform;

    public MeshFadeHandler? MeshFadeHandler => partsController?.MeshFadeHandler;

    [Inject]
    private void Construct(IObjectInjector injector)
    {
        injector.InjectDependencies(BoostersHandler);
        injector.InjectDependencies(FlyingLauncher);
        injector.InjectDependencies(PhysicsHandler);
        injector.InjectDependencies(RocketHandler);
        injector.InjectDependencies(PremiumRocketHandler);
    }

    public void Initialize(PlayerUIController? playerUIController, bool isPlayer)
    {
        PlayerUIController = playerUIController;
        IsPlayer = isPlayer;
        Body.IsKinematic = true;
        BoostersHandler.Initialize(this);
        FlyingLauncher.InitializeBaseComponent(this);
        PhysicsHandler.InitializeBaseComponent(this);
        RocketHandler.InitializeBaseComponent(this);
        PremiumRocketHandler.InitializeBaseComponent(this);
        spawnZPosition = Transform.Position.Z;
    }

    public void SetAsBonusAirplane(BonusAirplaneData data)
    {
        IsBonusAirplane = true;
        ExplosionProperties.OverrideDamage(data.Damage);
    }

    /// <summary>Sets the steering: x yaws and rolls, z pitches (positive lowers the nose).</summary>
    public void SetCurrentInput(Vector3 input) => currentInput = input;

    public Vector3 GetCurrentInput() => currentInput;

    public void Launch(LevelLaunchType launchType, float launchPower, float startLiftPower)
    {
        LaunchType = launchType;
        _isLaunched = true;
        FlyingLauncher.Launch(launchPower, startLiftPower);
        PhysicsHandler.StartFlying();
        StartRoutine(ProcessSetCanBeDestroyed());
        OnLaunchedEvent?.Invoke();
        partsController?.OnLaunched();
    }

    public void ApplyAirplaneUpgradeImmediately(int upgradeLevel) => ApplyAirplaneUpgradeImmediately(upgradeLevel, out _);

    public void ApplyAirplaneUpgradeImmediately(int upgradeLevel, out PhysicsAirplanePart? lastActivatedPart)
    {
        _currentAirplaneUpgradeLevel = upgradeLevel;
        lastActivatedPart = null;
        if (HasWholeParts)
            partsController.ApplyAirplaneUpgradeImmediately(upgradeLevel, out lastActivatedPart);
    }

    public void ApplyAirplaneUpgradeAfterUpgrade(int upgradeLevel)
    {
        _currentAirplaneUpgradeLevel = upgradeLevel;
        if (HasWholeParts)
            partsController.ApplyAirplaneUpgradeAfterUpgrade(upgradeLevel);
    }

    public bool TryApplyAirplaneData(AirplaneData? data) =>
        data?.AirplaneTemplate?.AirplanePartsController is { } source && TryApplyAirplanePartsController(source);

    /// <summary>Exchanges the parts for a copy of another airplane type's, keeping the upgrade level and the flight.</summary>
    public bool TryApplyAirplanePartsController(AirplanePartsController source)
    {
        // A wreck keeps the parts it crashed with: a fresh set would appear whole among the debris.
        if (IsDestroyed || objectInstantiator?.Instantiate(source, Transform) is not { } copy)
            return false;

        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.Initialize(this);
        copy.ActivateController();

        var previous = partsController;
        partsController = copy;
        ApplyAirplaneUpgradeImmediately(_currentAirplaneUpgradeLevel);
        if (_isLaunched)
            copy.UpdateEngineSoundState();
        PhysicsHandler.RefreshPhysicsParts();

        previous?.DeactivateController();
        previous?.Object.Destroy();
        return true;
    }

    public bool TryGetSlingshotAttachmentPoint([NotNullWhen(true)] out Transform? point)
    {
        point = null;
        return HasWholeParts && partsController.TryGetSlingshotAttachmentPoint(out point);
    }

    public int GetActivatedPhysicsPartsAmount() => partsController?.GetActivatedPhysicsPartsAmount() ?? 0;

    /// <summary>The crash: the parts become debris, the explosion strikes what is in reach, and the report goes out.</summary>
    public void StartDestruction()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopWindSound();
        if (PlaySounds)
            AudioPlayer.Play(ExplosionSound);
        PhysicsHandler.StopFlying();

        // A wreck that slides or rolls on at speed would paint its wingtips' vapour along the ground; what was drawn fades out.
        EmitTrails(false);

        var velocities = (Body.Velocity, Body.AngularVelocity);
        Body.IsKinematic = true;
        partsController?.DestroyThis(velocities, IsPlayer);

        objectInstantiator!.AddComponent<AirplanePartCollisionExplosion>(BodyTransform.Object)
            .Activate(ExplosionTemplate, ExplosionProperties, IsPlayer, report => OnDestroyedEvent?.Invoke(report));
    }

    public void InvokeAirplanePhysicsUpdatedEvent() => OnAirplanePhysicsUpdateEvent?.Invoke();

    public void StopWindSound()
    {
        if (windSoundEffect.IsAlive())
            windSoundEffect.Stop();
    }

    protected override void OnCreate()
    {
        Body = Get<Body>()!;
        if (AirplanePartsController is not { } parts)
        {
            Log.Error("Airplane has no AirplanePartsController assigned!");
            return;
        }

        parts.Initialize(this);
        parts.ActivateController();
    }

    protected override void OnContact(Contact contact)
    {
        if (IsDestroyed || !canBeDestroyed || contact.Impulse.Length() < CrashImpulse)
            return;

        ImpactDust?.Play();
        StartDestruction();
    }

    // A contact is reported only as it starts. One that began too early or too gently to count would last for ever.
    protected override void OnPhysicsStep()
    {
        if (!_isLaunched || IsDestroyed)
            return;

        var wasGrounded = groundedSeconds > 0;
        groundedSeconds = Body.IsTouching ? groundedSeconds + Time.StepLength : 0f;
        // Nor does an airplane that slides over the ground draw its wingtips' vapour there.
        if (wasGrounded != groundedSeconds > 0)
            EmitTrails(groundedSeconds == 0);
        if (canBeDestroyed && groundedSeconds >= MaxGroundedSeconds)
            StartDestruction();
        else if (canBeDestroyed)
            MeetBreakables();
    }

    protected override void OnDestroy()
    {
        OnLaunchedEvent = null;
        OnAirplanePhysicsUpdateEvent = null;
        OnDestroyedEvent = null;
        FlyingLauncher.Dispose();
        BoostersHandler.Dispose();
        RocketHandler.Dispose();
        PremiumRocketHandler.Dispose();
        AudioPlayer.DisposeAudioEffect(windSoundEffect);
    }

    private void EmitTrails(bool isEmitting)
    {
        foreach (var trail in GetAllInChildren<TrailRenderer>(includeInactive: true))
            trail.IsEmitting = isEmitting;
    }

    // After the crash the parts are debris, which an upgrade must not reshape or bring back.
    [MemberNotNullWhen(true, nameof(partsController))]
    private bool HasWholeParts => partsController is not null && !IsDestroyed;

    // The hull would let a wing or a float slip into a breakable's wall; the airplane crashes where its outline meets it.
    private void MeetBreakables()
    {
        var travel = Body.Velocity * Time.StepLength;
        if (partsController is not { } parts || outline.ShareBeforeBreakable(parts, Transform, travel) is not { } share)
            return;

        Body.Position += travel * share;
        ImpactDust?.Play();
        StartDestruction();
    }

    private IEnumerator<Wait> ProcessSetCanBeDestroyed()
    {
        var limit = spawnZPosition + InvulnerableDistance;
        for (var timer = InvulnerableSeconds; timer > 0f && Transform.Position.Z < limit;)
        {
            timer -= Time.Delta;
            yield return Wait.Frame;
        }

        PlayWindSound();
        canBeDestroyed = true;
    }

    private void PlayWindSound()
    {
        if (!PlaySounds || IsDestroyed || WindSound is null)
            return;

        if (windSoundEffect.IsAlive())
            windSoundEffect.Play();
        else
            windSoundEffect = AudioPlayer.PlayLooped(WindSound, WindVolume);
    }
}
