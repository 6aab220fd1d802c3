namespace Skyfold;

/// <summary>The saved state of one destructible object.</summary>
public sealed class DestructionObjectSavedData
{
    private int objectID;
    private Vector3 position;
    private Quaternion rotation;
    private int hp;
    private bool isDestroyedCompletely;

    public DestructionObjectSavedData()
    {
    }

    public DestructionObjectSavedData(int objectID, Vector3 position, Quaternion rotation, int hp, bool isDestroyedCompletely)
    {
        this.objectID = objectID;
        this.position = position;
        this.rotation = rotation;
        this.hp = hp;
        this.isDestroyedCompletely = isDestroyedCompletely;
    }

    public int ObjectID => objectID;
    public Vector3 Position => position;
    public Quaternion Rotation => rotation;
    public int HP => hp;

    /// <summary>False when a damaged save has made the pose no number, or the turn no turn at all.</summary>
    public bool HasPose => position.IsFinite() && float.IsFinite(rotation.LengthSquared()) && rotation.LengthSquared() > 0;

    /// <summary>Broken into fragments, and so saved without a pose.</summary>
    public bool IsDestroyedCompletely => isDestroyedCompletely;
}
