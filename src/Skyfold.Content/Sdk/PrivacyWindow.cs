/*
 * Builds the consent popup in two layouts, one for each screen orientation, and gives both to
 * PrivacyPolicyController. Portrait and Landscape each create their own Parts, place its widgets,
 * and then call Assemble, which puts them on a sheet and collects them into a PrivacyWindowView.
 * Both layers start inactive. Positions inside a sheet are in kit units, while the maximum sizes
 * passed to Assemble are in the SDK's units, three times as large.
 */
using OrvantaSDK;
using static Skyfold.Content.Ui;
using Insets = Skyfold.Engine.Insets;

namespace Skyfold.Content;

/// <summary>The window that asks a new player to accept the privacy policy and the terms, upright and on its side.</summary>
public static class PrivacyWindow
{
    /// <summary>The SDK sizes the popup in a phone's density-independent units, of which the kit's are a third.</summary>
    private const float KitUnitsPerUnit = 3;

    public static SceneObject Build()
    {
        var safeArea = Layer("Safe area", Portrait(out var portrait), Landscape(out var landscape)).PoppingIn();
        return Overlay("Privacy window", SdkOrder.Privacy, Backdrop(), safeArea).Out(out Canvas canvas)
            .With(new PrivacyPolicyController
            {
                Canvas = canvas,
                SafeArea = safeArea.UiRect,
                PortraitWindow = portrait,
                LandscapeWindow = landscape,
                DefaultIcon = Icons.Shield,
            });
    }

    private static SceneObject Portrait(out PrivacyWindowView view)
    {
        // A new set for each layout, since a widget can hang under one parent at a time.
        var parts = new Parts(headerWidth: 900);
        parts.Icon.Pin(Alignment.Top, 0, -125);
        // The insets clear the neighbours: the icon ends at 125 + 240 = 365 from the top, and the
        // links reach 290 + 130 = 420 from the bottom.
        parts.Description.Stretch(new Insets(80, 370, 80, 450));
        // Links 400 wide at 210 either side of the middle leave a gap of 20 between them.
        parts.PrivacyLink.Pin(Alignment.Bottom, -210, 290);
        parts.TermsLink.Pin(Alignment.Bottom, 210, 290);
        parts.Accept.Pin(Alignment.Bottom, 0, 105);
        return parts.Assemble("Portrait", maxWidth: 330, maxHeight: 510, out view);
    }

    private static SceneObject Landscape(out PrivacyWindowView view)
    {
        var parts = new Parts(headerWidth: 1200);
        // The icon's middle, 160 + 240 / 2 = 280, is also that of the links below it, 80 + 400 /
        // 2. Their column ends at 480, which leaves 50 before the text at 530.
        parts.Icon.Pin(Alignment.TopLeft, 160, -150);
        parts.Description.Stretch(new Insets(530, 150, 90, 330)).Aligned(Alignment.Left);
        parts.PrivacyLink.Pin(Alignment.BottomLeft, 80, 430);
        parts.TermsLink.Pin(Alignment.BottomLeft, 80, 290);

        // Under the text that it answers, whose column stands right of the window's middle by half the difference of its margins.
        parts.Accept.Pin(Alignment.Bottom, (530 - 90) / 2f, 105);
        return parts.Assemble("Landscape", maxWidth: 580, maxHeight: 375, out view);
    }

    /// <summary>The widgets that both layouts have. The SDK fills in their texts.</summary>
    private sealed class Parts(float headerWidth)
    {
        public SceneObject Icon { get; } = Picture(null, 240);
        public SceneObject Description { get; } = Paragraph("", 0, 0, size: 42);
        public SceneObject PrivacyLink { get; } = Link().Named("PrivacyPolicy");
        public SceneObject TermsLink { get; } = Link().Named("TermsOfUse");
        public SceneObject Accept { get; } = Buttons.Labelled(Tone.Green, "", out _, 560).Named("Accept");

        /// <summary>
        /// Call it after the widgets have been placed, and once per Parts, because it moves them
        /// onto the sheet.
        /// </summary>
        public SceneObject Assemble(string name, int maxWidth, int maxHeight, out PrivacyWindowView view)
        {
            // The ribbon is raised by 62, so it stands out above the sheet's top edge.
            var header = Ribbon(Tone.Orange, headerWidth, Window.Title("")).Pin(Alignment.Top, 0, 62);
            var sheet = Panel(Skins.Window, 0, 0, header, Icon, Description, PrivacyLink, TermsLink, Accept)
                .Scaled(1 / KitUnitsPerUnit);
            // The anchors run from 0.5 - 1.5 = -1 to 0.5 + 1.5 = 2, which makes the sheet three
            // times the popup's size before its scale of a third brings it back to fit. A popup
            // 330 wide thus holds a sheet of 990 kit units, and the match holds when the popup is
            // resized.
            sheet.UiRect.AnchorMin = new Vector2(0.5f - KitUnitsPerUnit / 2);
            sheet.UiRect.AnchorMax = new Vector2(0.5f + KitUnitsPerUnit / 2);
            // With any size left over here, the sheet would no longer match the popup's edges.
            sheet.UiRect.SizeDelta = Vector2.Zero;

            var popup = Box(maxWidth, maxHeight, sheet);
            // The layer is already inactive when the initialiser below looks up the labels, which
            // is why LabelOf includes inactive objects.
            return Layer(name, popup).Inactive().With(view = new PrivacyWindowView
            {
                Popup = popup.UiRect,
                RelativeWidth = 0.94f,
                RelativeHeight = 0.9f,
                MaxWidth = maxWidth,
                MaxHeight = maxHeight,
                Header = LabelOf(header),
                Icon = Icon.Get<Image>()!,
                Description = LabelOf(Description),
                PrivacyLinkButton = PrivacyLink.Get<Button>()!,
                PrivacyLinkLabel = LabelOf(PrivacyLink),
                TermsLinkButton = TermsLink.Get<Button>()!,
                TermsLinkLabel = LabelOf(TermsLink),
                AcceptButton = Accept.Get<Button>()!,
                AcceptLabel = LabelOf(Accept),
            });
        }

        private static SceneObject Link() => Buttons.Of(Tone.Sky, 400, 130, out _, Paragraph("", 350, 100).Tinted(Theme.Ink));

        /// <summary>
        /// Takes the first label found, so a widget passed here should hold just one; the
        /// null-forgiving mark means that a missing label is not reported at this point.
        /// </summary>
        private static Label LabelOf(SceneObject widget) => widget.GetInChildren<Label>(includeInactive: true)!;
    }
}
