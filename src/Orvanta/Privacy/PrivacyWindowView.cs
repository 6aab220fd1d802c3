/*
 * Holds the controls of one layout, writes the texts into its labels and sizes its popup. It
 * decides nothing itself: PrivacyPolicyController sets the texts once, calls Resize at each view
 * update and attaches the button handlers.
 */
namespace OrvantaSDK;

/// <summary>One layout of the privacy window: portrait or landscape.</summary>
public sealed class PrivacyWindowView : Behaviour
{
    public required UiRect Popup { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button PrivacyLinkButton { get; init; }
    public required Button TermsLinkButton { get; init; }
    public required Label Header { get; init; }
    public required Label Description { get; init; }
    public required Label PrivacyLinkLabel { get; init; }
    public required Label TermsLinkLabel { get; init; }
    public required Label AcceptLabel { get; init; }
    public required Image Icon { get; init; }

    /// <summary>The popup's share of the window's width.</summary>
    public float RelativeWidth { get; init; } = 1;

    public float RelativeHeight { get; init; } = 1;

    /// <summary>The widest the popup gets; 0 or less is no limit.</summary>
    public int MaxWidth { get => field > 0 ? field : int.MaxValue; init; }

    /// <summary>
    /// Follows the same rule as MaxWidth: left unset it reads as int.MaxValue, so the limit in
    /// Resize has no effect.
    /// </summary>
    public int MaxHeight { get => field > 0 ? field : int.MaxValue; init; }

    public void SetTexts(PrivacyPolicyTexts texts, string description)
    {
        Header.Text = texts.Header;
        Description.Text = description;
        PrivacyLinkLabel.Text = texts.PrivacyPolicyLinkText;
        TermsLinkLabel.Text = texts.TermsOfUseLinkText;
        AcceptLabel.Text = texts.AcceptButton;
    }

    public void Resize()
    {
        // The share is taken of this view's own size, cut to a whole number and then capped. A
        // width of 1001 with a share of 0.5 gives 500, or 480 if MaxWidth is 480.
        var size = this.UiRect.Size;
        Popup.SizeDelta = new Vector2(
            Math.Min((int)(size.X * RelativeWidth), MaxWidth),
            Math.Min((int)(size.Y * RelativeHeight), MaxHeight));
    }
}
