namespace Skyfold.Level;

/// <summary>Measures each flight along z from the slingshot, keeps the record and drops the flag after the crash.</summary>
public sealed class FlyingDistanceManager : IDisposable
{
    private const int FlagForwardOffset = 6;
    private const int LongestUnmarkedRecord = 5;
    private const float RecordLineDelayRealSeconds = 0.2f;
    private const float CrashPauseSeconds = 1.8f;
    private const float WreckSampleSeconds = 0.2f;
    private const float WreckFollowLimitSeconds = 3f;
    private const float WreckRestingRate = 20f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private LevelSavedObjectsManager levelSavedObjectsManager = null!;

    private CurrentRecordLine? currentRecordLine;
    private Airplane airplaneController = null!;
    private Transform? target;
    private float startZPosition;
    private float currentZPosition;

    /// <summary>Raised with the shown distance each time it grows.</summary>
    public event Action<int>? OnDistanceChangedEvent;

    public required FlagController FlagControllerTemplate { get; init; }
    public required CurrentRecordLine CurrentLineRecordTemplate { get; init; }

    /// <summary>Shown distance for each world unit.</summary>
    public float DistanceMultiplier => 4f;

    public int CurrentDistance { get; private set; }
    public int CurrentMultipliedDistance => (int)(DistanceMultiplier * CurrentDistance);
    public int MultipliedDistanceOnPreviousFlyight { get; private set; }

    /// <summary>
    /// What a flight of this many world units pays, before the coins it smashed loose: the income multiplier is applied to
    /// the distance, and only then is it multiplied into the shown distance.
    /// </summary>
    public ulong GetFlightMoney(int distance) => ulong.CreateSaturating(
        playerAccount.Money.GetAddedMoneyWithIncomeMultiplier((ulong)Math.Max(0, distance)) * (double)DistanceMultiplier);

    /// <summary>What a flight's result pays before any multiplier: its distance and the coins its crash smashed loose.</summary>
    public ulong GetFlightMoney(int distance, CoinLoot? coinLoot) =>
        ulong.CreateSaturating((UInt128)GetFlightMoney(distance) + (coinLoot?.CoinReward ?? 0));

    [Inject]
    private void Construct(LevelReferences levelReferences, AirplaneSpawner airplaneSpawner)
    {
        levelReferences.OnPlayerAirplaneControllerSet(OnAirplaneSet);
        airplaneSpawner.OnLauncherSet<Slingshot>(slingshot =>
        {
            currentZPosition = startZPosition = slingshot.Transform.Position.Z;
            levelController.Invoke(RecordLineDelayRealSeconds, RespawnRecordLine, useRealSeconds: true);
        });
    }

    public void SpawnRecordLine(int currentRecord, bool initializeImmediately)
    {
        if (currentRecord <= LongestUnmarkedRecord)
            return;

        if (currentRecordLine.IsAlive())
            currentRecordLine.Despawn();
        currentRecordLine = objectInstantiator.Instantiate(CurrentLineRecordTemplate);
        currentRecordLine.Initialize(currentRecord + (int)startZPosition, initializeImmediately);
    }

    public void RespawnRecordLine() => SpawnRecordLine(playerAccount.SavedLevelData.MaxReachedDistance, true);

    public void SpawnFlag(AirplaneDestructionData destructionData, bool isRecord, int distance) =>
        objectInstantiator.Instantiate(FlagControllerTemplate, airplaneController.Transform)
            .Activate(airplaneController, destructionData, FlagForwardOffset, isRecord, distance);

    public void SetPreviousDistanceAsCurrent() => MultipliedDistanceOnPreviousFlyight = CurrentMultipliedDistance;

    public void Dispose()
    {
        UpdateTransmitter.OnLateUpdate -= UpdateDistance;
        OnDistanceChangedEvent = null;
    }

    private void OnAirplaneSet(Airplane airplane)
    {
        airplaneController = airplane;
        airplane.OnDestroyedEvent += OnAirplaneDestroyed;
        target = airplane.Transform;
        currentZPosition = startZPosition;

        // Each airplane starts from nothing: one that crashes before it passes the slingshot would otherwise be paid and
        // recorded at the last flight's distance.
        CurrentDistance = 0;
        UpdateTransmitter.OnLateUpdate -= UpdateDistance;
        UpdateTransmitter.OnLateUpdate += UpdateDistance;
    }

    private void UpdateDistance()
    {
        if (!target.IsAlive() || !(target.Position.Z > currentZPosition))
            return;

        currentZPosition = target.Position.Z;
        CurrentDistance = (int)(currentZPosition - startZPosition) + FlagForwardOffset;
        OnDistanceChangedEvent?.Invoke(CurrentMultipliedDistance);
    }

    private void OnAirplaneDestroyed(AirplaneDestructionData destructionData)
    {
        if (destructionData.WasDestroyedTarget)
            VibrationManager.PlayMediumImpact();
        else
            VibrationManager.PlayLightImpact();

        if (levelController.IsLevelWin)
            return;

        airplaneController.OnDestroyedEvent -= OnAirplaneDestroyed;
        target = airplaneController.BodyTransform;
        levelController.StartRoutine(ProcessAirplaneDestruction(destructionData, target));
    }

    private IEnumerator<Wait> ProcessAirplaneDestruction(AirplaneDestructionData destructionData, Transform body)
    {
        yield return Wait.Seconds(CrashPauseSeconds);
        if (!destructionData.WasDestroyedTarget)
            yield return Wait.For(ProcessTrackingPlayerBody(body));

        VibrationManager.PlayLightImpact();
        UpdateTransmitter.OnLateUpdate -= UpdateDistance;

        var record = playerAccount.SavedLevelData;
        var isRecord = record.MaxReachedDistance < CurrentDistance;
        if (isRecord)
            record.MaxReachedDistance = CurrentDistance;

        // The record and what the flight earned are saved together, now rather than when the result is taken: a game that
        // ends before its result is taken keeps both, and the next start grants what it earned.
        levelSavedObjectsManager.KeepFlightEarnings(
            GetFlightMoney(CurrentDistance, airplaneController.PlayerUIController?.CoinLoot));

        SpawnFlag(destructionData, isRecord, CurrentDistance);
        SetPreviousDistanceAsCurrent();
    }

    private static IEnumerator<Wait> ProcessTrackingPlayerBody(Transform body)
    {
        for (var elapsed = 0f; elapsed <= WreckFollowLimitSeconds && body.IsAlive(); elapsed += WreckSampleSeconds)
        {
            var previous = body.Position;
            yield return Wait.Seconds(WreckSampleSeconds);
            if (!body.IsAlive() || Vector3.Distance(previous, body.Position) <= WreckRestingRate * Time.Delta)
                yield break;
        }
    }
}
