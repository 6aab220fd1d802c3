namespace Skyfold.Level;

/// <summary>Holds the player's current airplane and tells its listeners of each new one.</summary>
public sealed class LevelReferences : IDisposable
{
    private Action<Airplane>? airplaneControllerAction;

    public Airplane? AirplaneController { get; private set; }

    public void SetAirplaneController(Airplane airplane)
    {
        AirplaneController = airplane;
        airplaneControllerAction?.Invoke(airplane);
    }

    /// <summary>The listener sees the current airplane at once, when there is one, and then every later one.</summary>
    public void OnPlayerAirplaneControllerSet(Action<Airplane> action)
    {
        airplaneControllerAction += action;
        if (AirplaneController.IsAlive())
            action(AirplaneController);
    }

    public void RemoveListenerOnAirplaneControllerSet(Action<Airplane> action) => airplaneControllerAction -= action;

    public void Dispose() => airplaneControllerAction = null;
}
