namespace OrvantaSDK.Module.Firebase;

/// <summary>The Firebase backend's asset. The client keeps its own configuration, so there is nothing in it.</summary>
public sealed class FirebaseSettings : SettingsAsset<FirebaseSettings>
{
    public override string SettingsFolderName => "Firebase";
}
