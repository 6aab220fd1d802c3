using System.Text.Json.Serialization;

namespace OrvantaSDK;

/// <summary>The privacy window, its links and its texts.</summary>
public sealed class PrivacyPolicySettings
{
    public static AdMobSettings AdMobPrivacyPolicySettings => Settings.Instance.AdMobSettings;

    [JsonIgnore]
    public SceneObject? PrivacyPolicyTemplate { get; set; }

    public string IosPrivacyPolicyLink { get; set; } = "";
    public string IosTermsLink { get; set; } = "";
    public string AndroidPrivacyPolicyLink { get; set; } = "";
    public string AndroidTermsLink { get; set; } = "";
    public bool UseAdMobConsentForm { get; set; }

    /// <summary>The game's own texts, which take the place of the window's built-in ones.</summary>
    [JsonIgnore]
    public PrivacyPolicyTexts? PrivacyPolicyTexts { get; private set; }

    public void SetPrivacyPolicyTexts(PrivacyPolicyTexts? texts)
    {
        if (texts is null)
            Orvanta.Logger.LogError("Texts overrides object is null!");
        else
            PrivacyPolicyTexts = texts;
    }
}
