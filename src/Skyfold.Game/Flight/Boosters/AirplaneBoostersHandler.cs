namespace Skyfold.Level;

/// <summary>What a launch-hill gate can hand to an airplane.</summary>
public enum BoosterType
{
    HallAnchor = 10,
    RocketBooster = 20,
}

/// <summary>Collects boosters on the launch hill and starts them at the launch.</summary>
public sealed class AirplaneBoostersHandler : IDisposable
{
    /// <summary>How long after the launch a booster sets in.</summary>
    internal const float DelaySeconds = 0.6f;

    [Inject] private IObjectInstantiator objectInstantiator = null!;

    private readonly List<(BoosterType Type, float Value)> addedBoosters = [];
    private Airplane airplaneController = null!;

    public void Initialize(Airplane airplane)
    {
        airplaneController = airplane;
        airplane.OnLaunchedEvent += OnLaunched;
    }

    public void AddBooster(BoosterType type, float value)
    {
        addedBoosters.Add((type, value));
        if (type == BoosterType.RocketBooster)
            airplaneController.RocketHandler.PlayInstantEnablingAnimation();
    }

    public void Dispose() => airplaneController?.OnLaunchedEvent -= OnLaunched;

    private void OnLaunched()
    {
        Dispose();
        foreach (var (type, value) in addedBoosters)
        {
            if (type == BoosterType.RocketBooster)
                objectInstantiator.CreateInstance<RocketBoosterHandler>().Activate(airplaneController, value);
            else if (type == BoosterType.HallAnchor)
                objectInstantiator.CreateInstance<HallAnchorBoosterHandler>().Activate(airplaneController);
        }
    }
}
