namespace OrvantaSDK;

/// <summary>A block that older versions kept in the main asset; the modules' own assets hold the values in force.</summary>
public interface IOldSettings
{
    const string Note = "Saved only for migration";

    bool IsMigrated { get; set; }
}
