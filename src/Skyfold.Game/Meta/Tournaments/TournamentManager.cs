/*
 * Connects the level to the tournament: Construct prepares the tournament and subscribes to the
 * level's state, and each new airplane or win then leads to an update of the standings.
 */
namespace Skyfold.Zorrin.Tournaments;

/// <summary>
/// Feeds the tournament with this level's flights, each counted when the next airplane comes or the level is won.
/// </summary>
public sealed class TournamentManager : IDisposable
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;

    private FlightTally flights = null!;

    public FlyingTournament FlyingTournament { get; } = new();

    [Inject]
    public void Construct(IObjectInjector injector)
    {
        if (!playerAccount.IsTournamentEnabled.Value)
            return;

        flights = new FlightTally(playerAccount);
        // Injection has to precede Initialize, which reads the player account.
        injector.InjectDependencies(FlyingTournament);
        FlyingTournament.Initialize();
        levelController.OnLevelGameplayStateChangedEvent += OnGameplayStateChanged;
    }

    /// <summary>
    /// Removing a handler that was never added has no effect, so this also suits a Construct that
    /// returned early.
    /// </summary>
    public void Dispose() => levelController.OnLevelGameplayStateChangedEvent -= OnGameplayStateChanged;

    private void OnGameplayStateChanged(LevelGameplayState state)
    {
        // Without a new flight the call still lets the bots catch up.
        if (state is LevelGameplayState.Win or LevelGameplayState.SpawnedAirplane)
            FlyingTournament.TryUpdateTournamentData(addPlayerValue: flights.TakeNewFlight());
    }
}
