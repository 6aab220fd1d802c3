namespace Skyfold;

/// <summary>Keeps the latest wrecks of a level and removes older ones.</summary>
public sealed class AirplaneDebrisManager
{
    private const int MaxPlayerWrecks = 3;
    private const int MaxBotWrecks = 5;

    private readonly Queue<SceneObject> airplaneDebris = [];
    private readonly Queue<SceneObject> enemyDebris = [];

    public void AddDebris(SceneObject debris, bool isPlayer)
    {
        if (isPlayer)
            airplaneDebris.Enqueue(debris);
        else
            AddEnemyDebris(debris);
    }

    public void AddEnemyDebris(SceneObject debris)
    {
        enemyDebris.Enqueue(debris);
        RemoveOldest(enemyDebris, MaxBotWrecks);
    }

    /// <summary>
    /// Removes the player's oldest wreck when there are too many; called between flights, when nobody is looking.
    /// </summary>
    public void ClearDebris() => RemoveOldest(airplaneDebris, MaxPlayerWrecks);

    private static void RemoveOldest(Queue<SceneObject> wrecks, int limit)
    {
        if (wrecks.Count > limit)
            wrecks.Dequeue().Destroy();
    }
}
