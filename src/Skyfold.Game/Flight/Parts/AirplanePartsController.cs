/*
 * Holds the state of one airplane model from its setup to its wreck. Initialize collects the
 * parts, renderers and colliders that the other methods work on, so it has to run first. An
 * upgrade level is turned into a number of unlocked parts and a progress toward the next, which
 * the flight model reads for its lift. Upgrades arrive either at once or with a show, and the show
 * hides the player's UI until it ends. DestroyThis finally cuts the tie to the airplane and leaves
 * the model behind as debris.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold.Level;

/// <summary>
/// The parts of one airplane model: which of them an upgrade level shows, their engine sound, and their breakup.
/// </summary>
public sealed partial class AirplanePartsController : Behaviour
{
    private const int LevelsPerPart = AirplaneUpgradeHandler.UPGRADES_PER_PART;
    private const float EngineVolume = 0.2f;
    private const float ShrinkSeconds = 0.35f;
    private const float DebrisMass = 1.8f;

    [Inject] private IDependencyTransform dependencyTransform = null!;
    [Inject] private AirplaneDebrisManager airplaneDebrisManager = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private CameraController cameraController = null!;

    private Airplane? airplane;
    private MeshRenderer[] meshRenderers = [];
    private Collider[] colliders = [];
    private AudioSourceEffect? engineSoundEffect;
    private int currentUpgradeLevel;
    private float normalizedAmountToNextUpgradeLevel;

    /// <summary>Whether the player picks each new part by tapping it. The choice lasts for one airplane only.</summary>
    public bool IsConstructor { get; init; }

    [AllowNull]
    public Transform BodyTransform
    {
        // Falls back to the controller's own transform when no body was assigned.
        get => field ?? Transform;
        init;
    }

    /// <summary>What flies on as loose pieces at the crash.</summary>
    public SceneObject[] ObjectsToImpact { get; init; } = [];

    /// <summary>What shrinks away at the crash.</summary>
    public SceneObject[] ObjectsToScaleDown { get; init; } = [];

    public PhysicsAirplanePart[] PhysicsParts { get; private set; } = [];
    public MeshFadeHandler MeshFadeHandler { get; } = new();

    public void Initialize(Airplane owner)
    {
        airplane = owner;
        // Locked parts are inactive objects, so they have to be included here or they could not be
        // unlocked later. The order of this array is the order of unlocking.
        PhysicsParts = [.. GetAllInChildren<PhysicsAirplanePart>(includeInactive: true)];
        meshRenderers = [.. GetAllInChildren<MeshRenderer>(includeInactive: true)];
        colliders = [.. GetAllInChildren<Collider>(includeInactive: true)];
        MeshFadeHandler.SetRenderers(meshRenderers);
        MeshFadeHandler.InitializeBaseComponent(this);
        foreach (var collider in colliders)
            collider.Object.Tag = LevelTags.Airplane;
    }

    public void ActivateController() => Object.SetActiveIfRequired(true);

    public void DeactivateController()
    {
        StopEngineSound();
        Object.SetActiveIfRequired(false);
    }

    public void ApplyAirplaneUpgradeImmediately(int upgradeLevel, out PhysicsAirplanePart? lastActivatedPart)
    {
        lastActivatedPart = null;
        // A constructor model starts from level 0, which leaves just the first part active; the
        // others come from the player's choices.
        SetNewCurrentUpgradeLevel(IsConstructor ? 0 : upgradeLevel);

        // The first part is there from level 0. If LevelsPerPart were 5, level 12 would give 12 /
        // 5 + 1 = 3 parts.
        var count = GetPhysicalPartsByLevelInt(currentUpgradeLevel) + 1;
        foreach (var (index, part) in PhysicsParts.Index())
        {
            if (index >= count)
            {
                part.Deactivate();
                continue;
            }

            // Has to be read before Activate sets the flag. If several parts are new, the last one
            // is reported. Parts begin as activated, so the first call on a fresh model reports
            // none.
            if (!part.IsActivated)
                lastActivatedPart = part;
            part.Activate();
        }

        UpdateEngineSoundState();
    }

    public void ApplyAirplaneUpgradeAfterUpgrade(int upgradeLevel)
    {
        if (IsConstructor)
            StartConstructorUpgradeAnimation();
        else
            StartDefaultUpgradeAnimation(upgradeLevel);
    }

    public static int GetPhysicalPartsByLevelInt(int upgradeLevel) => upgradeLevel / LevelsPerPart;

    public static float GetPhysicalPartsByLevelFloat(int upgradeLevel) => upgradeLevel / (float)LevelsPerPart;

    public void SetNewCurrentUpgradeLevel(int newLevel)
    {
        currentUpgradeLevel = newLevel;
        CalculateNormalizedAmountToNextLevel();
    }

    /// <summary>
    /// The fraction that the integer division drops: with 5 levels per part, level 12 gives 2.4 - 2
    /// = 0.4, and level 15 starts again at 0.
    /// </summary>
    public void CalculateNormalizedAmountToNextLevel() => normalizedAmountToNextUpgradeLevel =
        Maths.Clamp01(GetPhysicalPartsByLevelFloat(currentUpgradeLevel) - GetPhysicalPartsByLevelInt(currentUpgradeLevel));

    /// <summary>The progress from the last unlocked part toward the next one, 0 to 1.</summary>
    public float GetNormalizedAmountToNextLevel() => normalizedAmountToNextUpgradeLevel;

    public bool TryGetSlingshotAttachmentPoint([NotNullWhen(true)] out Transform? point)
    {
        // Searches from the last part back, so the latest unlocked part that has an attachment
        // point wins; locked parts report none.
        for (var i = PhysicsParts.Length - 1; i >= 0; i--)
        {
            if (PhysicsParts[i].TryGetSlingshotAttachmentPoint(out point))
                return true;
        }

        point = null;
        return false;
    }

    public int GetActivatedPhysicsPartsAmount() => PhysicsParts.Count(part => part.IsActivated);

    /// <summary>
    /// An empty array counts as complete.
    /// </summary>
    public bool AreAllPhysicsPartsActivated() => PhysicsParts.All(part => part.IsActivated);

    public void OnLaunched() => UpdateEngineSoundState();

    /// <summary>The engine runs on the player's airplane once it is complete.</summary>
    public void UpdateEngineSoundState()
    {
        // Also ends the method for a wreck, whose airplane is null, so the engine cannot start
        // again after the crash.
        if (airplane is not { PlaySounds: true })
            return;

        if (!AreAllPhysicsPartsActivated())
            DisposeEngineSound();
        else if (engineSoundEffect.IsAlive())
            engineSoundEffect.Play();
        else
            engineSoundEffect = AudioPlayer.PlayLooped(gameResources.EngineSound, EngineVolume);
    }

    /// <summary>
    /// Only pauses the use of the effect: the reference is kept, and UpdateEngineSoundState plays
    /// the same effect again. DisposeEngineSound gives it up.
    /// </summary>
    public void StopEngineSound()
    {
        if (engineSoundEffect.IsAlive())
            engineSoundEffect.Stop();
    }

    /// <summary>Leaves the airplane and becomes the level's debris.</summary>
    public void DestroyThis((Vector3 Linear, Vector3 Angular) rbVelocities, bool isPlayer)
    {
        StopEngineSound();

        // A wreck lies for a few flights, and through the airplane it would keep that airplane's whole HUD too.
        airplane = null;
        // A bot's wreck may push out the oldest one at once, while a player's wreck only joins the
        // queue until ClearDebris runs.
        airplaneDebrisManager.AddDebris(Object, isPlayer);
        // Moves the model out of the airplane's hierarchy, so that it is not destroyed along with
        // the airplane.
        Transform.SetParent(dependencyTransform.Transform);

        // Shrinking pieces count as survivors because they destroy themselves when their tween
        // completes.
        HashSet<SceneObject> survivors = [.. ObjectsToScaleDown];
        foreach (var piece in ObjectsToScaleDown)
            piece.Transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(() => piece.Destroy());
        foreach (var piece in ObjectsToImpact)
        {
            // Pieces that are inactive or have no collider do not survive, and the loop below
            // removes them if they carry a collected renderer or collider.
            if (piece.IsActive && TrySetLoose(piece, rbVelocities))
                survivors.Add(piece);
        }

        // Except also drops duplicates, so an object with both a renderer and a collider is
        // destroyed once.
        foreach (var rest in meshRenderers.Concat<Component>(colliders).Select(component => component.Object).Except(survivors))
            rest.Destroy();

        // The wreck lies on where the next flights pass, and gives way as a passing rival does wherever it would stand between
        // the camera and the airplane that it follows.
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CameraFading = CameraFading.Passing;
    }

    protected override void OnDestroy()
    {
        DisposeEngineSound();
        // Needed when the model goes away while the player is still choosing; the event would
        // otherwise keep calling it. Without a subscription this does nothing.
        InputManager.OnClick -= OnPartClick;
        foreach (var piece in ObjectsToScaleDown)
            Tweens.Kill(piece.Transform);
    }

    private static bool TrySetLoose(SceneObject piece, (Vector3 Linear, Vector3 Angular) velocities)
    {
        piece.Tag = LevelTags.Airplane;
        piece.Layer = LevelLayers.Debris;
        if (piece.Get<Collider>() is not { } collider)
            return false;

        collider.Enabled = true;
        // Every piece starts with the airplane's own velocities, so the wreck carries on along the
        // flight path.
        var body = piece.Add(new Body { Mass = DebrisMass, IsContinuous = true });
        (body.Velocity, body.AngularVelocity) = velocities;
        piece.Add<EnvironmentReactiveBody>();
        return true;
    }

    private void StartDefaultUpgradeAnimation(int upgradeLevel)
    {
        ApplyAirplaneUpgradeImmediately(upgradeLevel, out var newPart);
        // The level did not reach a new part. The progress, and with it the lift, has still been
        // updated, and the UI was not closed.
        if (newPart is null)
            return;

        BeginUpgradeShow();
        newPart.StartUpgradeAnimation(UpdateEngineSoundState, EndUpgradeShow);
    }

    /// <summary>
    /// Each call needs a matching EndUpgradeShow, which opens the upgrades again; otherwise the
    /// player is left without a UI.
    /// </summary>
    private void BeginUpgradeShow()
    {
        StopEngineSound();
        airplane?.PlayerUIController?.DeactivateEverything();
    }

    private void EndUpgradeShow() => airplane?.PlayerUIController?.OpenUpgrades();

    private void DisposeEngineSound()
    {
        AudioPlayer.DisposeAudioEffect(engineSoundEffect);
        engineSoundEffect = null;
    }
}
