/*
 * Builds the screen on which bundled pages are shown as if in a browser. Build lays out a toolbar,
 * a notice strip and a scrolling column, then gives all the parts to PageView, which drives them.
 * The column for the text starts empty and comes with two templates, Heading and BodyText, for
 * filling it. The templates are made on first use and shared.
 */
using Skyfold.LocalServices;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The simulated web view: a toolbar over a scrolling page.</summary>
public static class PageScreen
{
    /// <summary>
    /// This and NoticeHeight place the strips and also set the scroll view's top inset, 150 + 64 =
    /// 214, so the page starts right below the notice.
    /// </summary>
    private const float ToolbarHeight = 150;
    private const float NoticeHeight = 64;
    private const float TextWidth = 960;

    private static Label Heading => field ??= Template.Of<Label>(() =>
        Paragraph("", TextWidth, size: 54).Tinted(Color.Hex(Tone.Blue.Lip)).Aligned(Alignment.TopLeft)
            .Set<Label>(label => label.Style = Theme.Plain with { Weight = 0.02f, LineHeight = 1.6f }));

    private static Label BodyText => field ??= Template.Of<Label>(() => Paragraph("", TextWidth).Aligned(Alignment.TopLeft));

    public static SceneObject Build()
    {
        // Kept apart from the page column so that PageView can fill it without touching the
        // message and the button that follow.
        var text = Box(TextWidth, 0).With(new ColumnLayout { Spacing = 22, FitsContent = true });
        var notFound = Paragraph("PAGE_NOT_FOUND", TextWidth).Localized();
        // The empty boxes pad the ends of the column: the first adds one spacing of 50 above the
        // text, and the last leaves 50 + 30 = 80 below the button.
        var page = Column(50,
            Box(0, 0), text, notFound, Buttons.Labelled(Tone.Blue, "", out var related, 720, 130).Out(out Label relatedLabel),
            Box(0, 30));

        // The title's side insets follow the keys. On the left the second key ends at 126 + 96 =
        // 222, inside the inset of 240; on the right the zoom key ends at 240 + 104 = 344, inside
        // 360. Moving or widening a key means changing these too.
        var frame = Box(0, 0,
            Scroll(0, 0, page.Hang(Alignment.Top)).Stretch(new Insets(0, ToolbarHeight + NoticeHeight, 0, 0))
                .Out(out ScrollView scroll),
            Strip(ToolbarHeight, NoticeHeight, Tone.Navy.Color, Text("PAGE_SIMULATED", 32, 1040).Localized()),
            Strip(0, ToolbarHeight, Color.White,
                Buttons.Square(Tone.Blue, Icons.Back, out var back, 96).Pin(Alignment.Left, 20),
                Buttons.Square(Tone.Blue, Icons.Back, out var forward, 96).Pin(Alignment.Left, 126).Mirrored(),
                Paragraph("", 0, 0, size: 44).Stretch(new Insets(240, 10, 360, 10)).Out(out Label title),
                Buttons.Of(Tone.Blue, 104, 104, out var zoom, Text("Aa", 42, 90)).Pin(Alignment.Right, -240),
                Buttons.Labelled(Tone.Red, "", out var close, 210, 104).Named("Close").Pin(Alignment.Right, -20)
                    .Out(out Label closeLabel))
                .Out(out Image toolbar))
            .With(new Image { Color = Color.Hex("#fff6df"), BlocksPointer = true }).Hang(Alignment.TopLeft);

        // The entrance animation sits on a layer around the frame, which leaves the frame's own
        // transform to PageView.
        return Overlay("Page view", SdkOrder.PageView, Layer("Entrance", frame).PoppingIn(from: 0.94f)).Out(out Canvas canvas)
            .With(new PageView
            {
                Canvas = canvas,
                Frame = frame.UiRect,
                Toolbar = toolbar,
                Title = title,
                BackButton = back,
                ForwardButton = forward,
                ZoomButton = zoom,
                CloseButton = close,
                CloseLabel = closeLabel,
                Scroll = scroll,
                TextColumn = text.UiRect,
                HeadingTemplate = Heading,
                ParagraphTemplate = BodyText,
                RelatedButton = related,
                RelatedLabel = relatedLabel,
                NotFound = notFound,
            });
    }

    private static SceneObject Strip(float fromTop, float height, Color color, params IEnumerable<SceneObject> children)
    {
        // The distance is negated because y points up: Strip(150, 64) covers 150 to 214 below the
        // top.
        var strip = Box(0, height, children).With(new Image { Color = color }).Pin(Alignment.Top, 0, -fromTop);
        (strip.UiRect.AnchorMin, strip.UiRect.AnchorMax) = (new Vector2(0, 1), Vector2.One);
        return strip;
    }

    /// <summary>Turns the arrow on a key around, and leaves the key's highlight where it is.</summary>
    private static SceneObject Mirrored(this SceneObject key)
    {
        // Relies on the arrow being the last image in the key; an image added after it would be
        // flipped instead.
        key.GetAllInChildren<Image>(includeInactive: true)[^1].Transform.LocalScale = new Vector3(-1, 1, 1);
        return key;
    }
}
