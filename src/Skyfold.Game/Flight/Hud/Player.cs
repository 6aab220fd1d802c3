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

    // Building a HUD takes milliseconds, so the next airplane's is built a frame after this one's rather than in its own frame.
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
        MainThread.Post(BuildSpareHud);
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
            cameraController.ActivateBombCamera(destructionData.DestructionPosition, startDistanceOffset: 0f);
        ReleaseAirplane();
    }

    private void ReleaseAirplane()
    {
        currentAirplane?.OnDestroyedEvent -= OnAirplaneDestroyed;
        currentAirplane = null;
    }
}
