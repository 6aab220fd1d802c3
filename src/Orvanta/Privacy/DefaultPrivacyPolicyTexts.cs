/*
 * Builds the default privacy texts from shared fragments, so that the descriptions keep the same
 * legal wording. Create joins them into one description for the plain case, one for TCF and one
 * for moving from the default to TCF.
 */
namespace OrvantaSDK;

/// <summary>What the privacy window says when the game has given it no texts of its own.</summary>
internal static class DefaultPrivacyPolicyTexts
{
    /// <summary>
    /// Starts in lower case because it continues "Please read" or "to review", and its closing
    /// blank line separates the next paragraph.
    /// </summary>
    private const string Documents =
        "our Terms of Use, which sets out the terms of use of this game, and our Privacy Policy, which explains what " +
        "information of yours we process, how we process your information, the privacy rights available to you, and " +
        "instructions on exercising such privacy rights.\n\n";

    private const string Confirmation = "you confirm that you acknowledge and accept our Terms of Use and Privacy Policy.";

    /// <summary>
    /// Already ends with Confirmation, so Create must not append that again to the two TCF
    /// descriptions.
    /// </summary>
    private const string Choices =
        "Tap the “Continue” button to select your privacy choices before you start the game. You can change your selection " +
        "later in the Privacy Settings section in the game settings menu.\n\n" +
        "By tapping the “Continue” button and setting up your privacy choices, " + Confirmation;

    /// <summary>
    /// The descriptions mention the “Continue” button by name, so a new acceptButton text needs the
    /// same change in them.
    /// </summary>
    public static PrivacyPolicyTexts Create() => new(
        header: "Thanks for choosing this game",
        defaultDescription: "Please read " + Documents + "By tapping the “Continue” button, " + Confirmation,
        tcfDescription: "Please read " + Documents + Choices,
        privacyPolicyLinkText: "Privacy Policy",
        termsOfUseLinkText: "Terms of Use",
        acceptButton: "Continue",
        defaultToTcfDescription: "To be consistent with data protection laws in the EU, we are asking you to take a moment " +
                                 "to review " + Documents + Choices);
}
