/*
 * Wears the icon of the next level's airplane and, when the player's airplane touches it, reports
 * itself to the saved objects manager and disappears.
 */
namespace Skyfold.Level;

/// <summary>A collectible drawing of the next level's airplane.</summary>
public sealed class AirplaneBlueprint : Behaviour, ISavedObject
{
    [Inject] private LevelSavedObjectsManager savedObjectsManager = null!;
    [Inject] private GameResources gameResources = null!;

    private bool isCollected;

    public required ParticleEffect CollectParticlesTemplate { get; init; }
    public int Id { get; set; }

    public int SavedIdOnLevel => Id;

    public void SetSavedID(int id) => Id = id;

    protected override void OnFirstFrame()
    {
        var icon = gameResources.GetNextLevelAirplaneIcon();
        foreach (var renderer in GetAllInChildren<SpriteRenderer>())
            renderer.Sprite = icon;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollected || !other.IsPlayerAirplane())
            return;

        // Raised before the rest, so that another collider of the airplane entering the trigger
        // cannot record the blueprint twice.
        isCollected = true;
        ObjectPool.Spawn(CollectParticlesTemplate, Transform.Position);
        savedObjectsManager.AddCollectedAirplaneBlueprint(this);
        Object.SetActive(false);
    }
}
