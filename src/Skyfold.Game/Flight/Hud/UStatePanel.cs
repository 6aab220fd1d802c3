namespace Skyfold.Level.UIElements;

/// <summary>Keeps a panel active in some of the level's states, and in no other.</summary>
public sealed class UStatePanel : Behaviour
{
    [Inject] private LevelController levelController = null!;

    private Routine? showing;

    public required SceneObject Panel { get; init; }
    public required LevelGameplayState[] States { get; init; }

    /// <summary>How long the panel waits, in game seconds, after one of its states begins before it shows. It hides at once.</summary>
    public float ShowDelaySeconds { get; init; }

    protected override void OnFirstFrame()
    {
        levelController.OnLevelGameplayStateChangedEvent += Follow;
        Follow(levelController.LevelGameplayState);
    }

    protected override void OnDisable() => showing = null;

    protected override void OnDestroy() => levelController?.OnLevelGameplayStateChangedEvent -= Follow;

    private void Follow(LevelGameplayState state)
    {
        var isShown = States.Contains(state);
        if (isShown && ShowDelaySeconds > 0 && !Panel.IsActiveSelf)
        {
            showing ??= this.Invoke(ShowDelaySeconds, ShowIfStillWanted);
            return;
        }

        StopRoutine(showing);
        showing = null;
        Panel.SetActive(isShown);
    }

    private void ShowIfStillWanted()
    {
        showing = null;
        Panel.SetActive(States.Contains(levelController.LevelGameplayState));
    }
}
