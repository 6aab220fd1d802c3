namespace Skyfold.Level;

/// <summary>Binds each of the player's airplanes to the stick, to a new HUD and to the rest of the level.</summary>
public sealed class Player : IDisposable
{
    [Inject] private JoystickDirection joystickDirection = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private LevelReferences levelReferences = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private CameraController cameraController = null!;
    [Inject] private UpgradesManager upgradesManager = null!;

    private Airplane? currentAirplane;

    // Building a HUD takes milliseconds, so the next airplane's is built in a quiet frame after this one's, not in its own.
    private PlayerUIController? spareHud;
    private bool isDisposed;

    [Inject]
    private void Construct() => joystickDirection.OnValueChangedEvent += OnJoystickValueChanged;

    public void SetAirplane(Airplane airplane)
    {
        currentAirplane = airplane;
        var playerUIController = objectInstantiator.Adopt(TakeSpareHud(), airplane.Transform);
        playerUIController.Initialize(airplane);
        airplane.Initialize(playerUIController, isPlayer: true);
        airplane.OnDestroyedEvent += OnAirplaneDestroyed;
        levelReferences.SetAirplaneController(airplane);
        upgradesManager.TryUpdateUpgradeToLevelTask();
        MainThread.Post(() => MainThread.Post(CollectYoungObjects));
    }

    public void Dispose()
    {
        joystickDirection.OnValueChangedEvent -= OnJoystickValueChanged;
        ReleaseAirplane();
        isDisposed = true;
        spareHud = null;
    }

    private PlayerUIController TakeSpareHud()
    {
        var hud = spareHud ?? Template.Copy(gameResources.PlayerUIControllerTemplate);
        spareHud = null;
        return hud;
    }

    // A HUD is a megabyte of objects that live all flight, and a young collection copies each new one. Left to the runtime, it
    // came in whichever frame allocated next, often a heavy one: the spare HUD's, a crash, a result or the next airplane's. So it
    // comes two frames after the next airplane's, which have nothing else to do, once the routines of the old airplane's HUD have
    // let go of it, and before the spare HUD is built in the frame after; what a flight allocates leaves the next collection to
    // the next airplane. Collecting the older generation too frees the old HUD while it is still young, and costs no more.
    private void CollectYoungObjects()
    {
        if (isDisposed)
            return;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        MainThread.Post(BuildSpareHud);
    }

    private void BuildSpareHud()
    {
        if (!isDisposed)
            spareHud ??= Template.Copy(gameResources.PlayerUIControllerTemplate);
    }

    private void OnJoystickValueChanged(Vector3 newValue) => currentAirplane?.SetCurrentInput(newValue);

    private void OnAirplaneDestroyed(AirplaneDestructionData destructionData)
    {
        levelController.ChangeGameplayState(LevelGameplayState.Crashed);
        if (destructionData.WasDestroyedTarget)
        {
            // A target that breaks hides its own renderers, but they still stand where it stood.
            var target = destructionData.DestroyedTargetObject;
            var wreck = RendererBounds.OfEnabled(target.GetAllInChildren<MeshRenderer>(includeInactive: true));
            cameraController.ActivateBombCamera(destructionData.DestructionPosition, startDistanceOffset: 0f, wreck?.Max.Y);
        }

        ReleaseAirplane();
    }

    private void ReleaseAirplane()
    {
        currentAirplane?.OnDestroyedEvent -= OnAirplaneDestroyed;
        currentAirplane = null;
    }
}
