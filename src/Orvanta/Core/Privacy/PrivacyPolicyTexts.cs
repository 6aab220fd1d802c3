/*
 * Holds the privacy window's texts and replaces them as a set. The constructor and both FillTexts
 * overloads end in the same method, which passes six texts through Checked and gives the seventh a
 * fallback. Checked only logs a blank text and hands it back, so callers cannot take a stored text
 * to be filled.
 */
using System.Runtime.CompilerServices;

namespace OrvantaSDK;

/// <summary>The seven texts of the privacy window. A blank one is reported and kept.</summary>
public sealed class PrivacyPolicyTexts
{
    public PrivacyPolicyTexts(string header, string defaultDescription, string tcfDescription, string privacyPolicyLinkText,
        string termsOfUseLinkText, string acceptButton, string? defaultToTcfDescription = null) =>
        FillTexts(header, defaultDescription, tcfDescription, privacyPolicyLinkText, termsOfUseLinkText, acceptButton,
            defaultToTcfDescription);

    public string Header { get; private set; } = "";
    public string DefaultDescription { get; private set; } = "";
    public string TcfDescription { get; private set; } = "";

    /// <summary>For a player who accepted the plain policy and is now asked for consent as well.</summary>
    public string DefaultToTcfDescription { get; private set; } = "";

    public string PrivacyPolicyLinkText { get; private set; } = "";
    public string TermsOfUseLinkText { get; private set; } = "";
    public string AcceptButton { get; private set; } = "";

    /// <summary>
    /// The attribute tells the compiler that the text is not null after a true result.
    /// </summary>
    public static bool IsTextValid([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? text) =>
        !string.IsNullOrWhiteSpace(text);

    /// <summary>
    /// Copies every text, so a blank one in the other object replaces a filled one here and is
    /// logged again.
    /// </summary>
    public void FillTexts(PrivacyPolicyTexts other) =>
        FillTexts(other.Header, other.DefaultDescription, other.TcfDescription, other.PrivacyPolicyLinkText,
            other.TermsOfUseLinkText, other.AcceptButton, other.DefaultToTcfDescription);

    public void FillTexts(string header, string defaultDescription, string tcfDescription, string privacyPolicyLinkText,
        string termsOfUseLinkText, string acceptButton, string? defaultToTcfDescription = null)
    {
        Header = Checked(header);
        DefaultDescription = Checked(defaultDescription);
        TcfDescription = Checked(tcfDescription);
        PrivacyPolicyLinkText = Checked(privacyPolicyLinkText);
        TermsOfUseLinkText = Checked(termsOfUseLinkText);
        AcceptButton = Checked(acceptButton);
        // Unlike the others, this text may be missing without a log entry: null or blank takes the
        // TCF description, which can itself be blank.
        DefaultToTcfDescription = IsTextValid(defaultToTcfDescription) ? defaultToTcfDescription : tcfDescription;
    }

    /// <summary>
    /// The compiler fills in the argument with the caller's expression, so Checked(header) logs
    /// "header"; renaming a parameter of FillTexts changes the message.
    /// </summary>
    private static string Checked(string text, [CallerArgumentExpression(nameof(text))] string argument = "")
    {
        if (string.IsNullOrWhiteSpace(text))
            Orvanta.Logger.LogError($"Invalid text! Argument: {argument}");
        return text;
    }
}
