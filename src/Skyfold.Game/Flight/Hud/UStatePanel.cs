namespace Skyfold.Level.UIElements;

/// <summary>Keeps a panel active in some of the level's states, and in no other.</summary>
public sealed class UStatePanel : Behaviour
{
    [Inject] private LevelController levelController = null!;

    public required SceneObject Panel { get; init; }
    public required LevelGameplayState[] States { get; init; }

    protected override void OnFirstFrame()
    {
        levelController.OnLevelGameplayStateChangedEvent += Follow;
        Follow(levelController.LevelGameplayState);
    }

    protected override void OnDestroy() => levelController?.OnLevelGameplayStateChangedEvent -= Follow;

    private void Follow(LevelGameplayState state) => Panel.SetActive(States.Contains(state));
}
