namespace OrvantaSDK;

/// <summary>What the social SDK is told about how it may process the player's data.</summary>
public static class FacebookConstants
{
    /// <summary>Limited data use.</summary>
    public static string[] DataProcessingStrings => ["LDU"];
}
