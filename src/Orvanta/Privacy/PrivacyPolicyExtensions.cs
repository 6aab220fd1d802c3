namespace OrvantaSDK;

/// <summary>How the game hands the privacy window its texts in the player's language.</summary>
public static class PrivacyPolicyExtensions
{
    public static void SetPrivacyPolicyTexts(this Configuration configuration, PrivacyPolicyTexts texts)
    {
        if (Orvanta.ServiceLocator.Resolve<PrivacyPolicyTexts>() is { } bound)
            bound.FillTexts(texts);
        else
            Orvanta.ServiceLocator.Bind<PrivacyPolicyTexts>().FromInstance(texts);
    }
}
