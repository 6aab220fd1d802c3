namespace Skyfold.Level;

/// <summary>An object that the level's record knows by a stable id.</summary>
public interface ISavedObject
{
    int SavedIdOnLevel { get; }

    void SetSavedID(int id);
}
