/*
 * Supplies the widgets from which the SDK assembles its developer panel. Templates pairs each slot
 * with a builder method; a builder lays out its widgets, collects references to them through out
 * parameters, and hands these to the SDK component that drives them. Most rows start from Line,
 * which puts a caption on the left and controls on the right, and List makes the growing columns
 * that hold them. Texts are mostly left blank here.
 */
using OrvantaSDK.Module.Debug;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The templates of the SDK's developer panel.</summary>
public static class DebugPanel
{
    private const float RowWidth = 1000;
    private const float RowHeight = 100;
    private const float TabHeight = 120;
    private const float ValueWidth = 500;

    public static DebugObjects Templates() => new()
    {
        DebugEntry = Template.Of(Entry),
        CoreView = Template.Of<DebugCoreView>(CoreView),
        TabPanel = Template.Of<DebugTabPanel>(() => Box(RowWidth + 50, TabHeight).With(new DebugTabPanel())),
        TabView = Template.Of<TabView>(TabView),
        TabContent = Template.Of<TabContent>(TabContent),
        ContentSection = Template.Of<ContentSection>(Section),
        Info = Template.Of<DebugInfo>(Info),
        Button = Template.Of<DebugButton>(Command),
        Slider = Template.Of<DebugSlider>(Slider),
        Toggle = Template.Of<DebugToggle>(Toggle),
        Status = Template.Of<DebugStatus>(Status),
        Dropdown = Template.Of<DebugDropdown>(Dropdown),
        InputField = Template.Of<DebugInputField>(InputField),
    };

    /// <summary>
    /// Built once and shared by the dropdowns as the model for their choices, at the same width as
    /// the button that opens the list.
    /// </summary>
    private static Button Option => field ??= Template.Of<Button>(() => Buttons.Labelled(Tone.Navy, "", out _, ValueWidth, 90));

    /// <summary>
    /// The disc's text starts blank and is given to the FpsCounter as its label.
    /// </summary>
    private static SceneObject Entry() =>
        Overlay("Debug entry", SdkOrder.Debug,
            Panel(Skins.Disc(Tone.Navy), 140, 140, Text("", 52, 120).Shift(0, 6).Out(out Label rate))
                .Blocking().With(new DebugWidget { DefaultPosition = new Vector2(440, 0) }, new FpsCounter { Label = rate }));

    /// <summary>
    /// The tabs start 160 below the top, and the pages 190 + 2 * 120 = 430 below it. That leaves
    /// room for two rows of tabs, which end at 160 + 120 + 8 + 120 = 408; more rows need a larger
    /// inset.
    /// </summary>
    private static SceneObject CoreView()
    {
        var tabs = Box(RowWidth, 0).With(new ColumnLayout { Spacing = 8, FitsContent = true }).Hang(Alignment.Top, 0, -160);
        var pages = Layer("Pages").Stretch(new Insets(0, 190 + 2 * TabHeight, 0, 20));
        return Overlay("Debug panel", SdkOrder.Debug + 1,
                Backdrop(Theme.Ink),
                Text("Orvanta SDK", 68, 700).Aligned(Alignment.Left).Pin(Alignment.TopLeft, 40, -36),
                Buttons.Close(out var close).Pin(Alignment.TopRight, -30, -24),
                tabs,
                pages)
            .With(new DebugCoreView { TabsParent = tabs.UiRect, ContentParent = pages.UiRect, CloseButton = close });
    }

    /// <summary>
    /// The background and the label stretch to the tab, which has no size of its own here. The
    /// inactive colour is parsed with Color.Hex because a tone's lip is kept as text, unlike its
    /// main colour.
    /// </summary>
    private static SceneObject TabView() =>
        Box(0, 0,
                Panel(Skins.Rounded, 0, 0).Stretch(new Insets(4)).Out(out Image background),
                Text("", 38, 0, 0).Stretch(new Insets(6)).Out(out Label label))
            .Clickable(out var button)
            .With(new TabView
            {
                Button = button,
                Label = label,
                Background = background,
                ActiveColor = Tone.Blue.Color,
                InactiveColor = Color.Hex(Tone.Navy.Lip),
            });

    /// <summary>
    /// The column inside the scroll view is the content parent, so sections added to it scroll
    /// together.
    /// </summary>
    private static SceneObject TabContent()
    {
        var sections = List(spacing: 24);
        return Scroll(0, 0, sections.Hang(Alignment.Top)).Stretch().With(new TabContent { ContentParent = sections.UiRect });
    }

    /// <summary>
    /// Container refers to the rows alone. The title with the fold button stands outside it, so it
    /// can stay in reach while the rows are hidden.
    /// </summary>
    private static SceneObject Section()
    {
        var rows = List(spacing: 10);
        var title = Panel(Skins.Rounded, RowWidth, RowHeight,
                Text("", 46, 820).Aligned(Alignment.Left).Pin(Alignment.Left, 30).Out(out Label label),
                Text("-", 60, 80).Pin(Alignment.Right, -20).Out(out Label sign))
            .Tinted(Tone.Navy.Color).Clickable(out var fold);
        return List(spacing: 10).WithChildren(title, rows)
            .With(new ContentSection { Label = label, Container = rows.UiRect, FoldButton = fold, FoldSign = sign });
    }

    private static SceneObject Info() =>
        Line(out var label, Value(out var info)).With(new DebugInfo { Label = label, Info = info });

    private static SceneObject Command() =>
        Buttons.Labelled(Tone.Blue, "", out var button, RowWidth - 40, 110).Out(out Label label)
            .With(new DebugButton { Label = label, Button = button });

    /// <summary>
    /// Measured from the right edge, the number takes 20 to 150 and the bar 160 to 520. The bar
    /// thus starts at 480 from the left, 10 clear of the caption, which ends at 470.
    /// </summary>
    private static SceneObject Slider() =>
        Line(out var label,
                Bar(Tone.Gold, 360, 56, out var slider).Pin(Alignment.Right, -160),
                Text("", 38, 130).Aligned(Alignment.Right).Pin(Alignment.Right, -20).Out(out Label value))
            .With(new DebugSlider { Label = label, Slider = slider, ValueText = value });

    private static SceneObject Status() =>
        Line(out var label, Lamp(out var lamp, out var text))
            .With(new DebugStatus { Label = label, Lamp = lamp, StatusText = text });

    /// <summary>
    /// The same lamp as in Status, but with a track behind it and the whole 300 by 84 box made
    /// clickable, not just the dot.
    /// </summary>
    private static SceneObject Toggle() =>
        Line(out var label, Lamp(out var lamp, out var text).With(new Image { Sprite = Skins.Track }).Clickable(out var button))
            .With(new DebugToggle { Label = label, Lamp = lamp, StatusText = text, Button = button });

    private static SceneObject Dropdown()
    {
        // Starts hidden. The line and the list share a column that fits its content, so an opened
        // list gets its own room below the line.
        var options = List(spacing: 4).Inactive().Set<ColumnLayout>(list => list.Alignment = Alignment.Right);
        // The 40 taken off is twice the opening button's margin of 20, so a centred list ends
        // flush with that button.
        options.UiRect.SizeDelta = new Vector2(RowWidth - 40, 0);
        var line = Line(out var label,
            Buttons.Labelled(Tone.Blue, "", out var open, ValueWidth, 96).Pin(Alignment.Right, -20).Out(out Label choice));
        return List(spacing: 4).WithChildren(line, options).With(new DebugDropdown
        {
            Label = label, OpenButton = open, Choice = choice, OptionList = options.UiRect, OptionTemplate = Option,
        });
    }

    /// <summary>
    /// The box is a plain button around a label: DebugInputField receives the press and the text to
    /// show. The text is 50 narrower than the box, to keep it off the rounded ends.
    /// </summary>
    private static SceneObject InputField() =>
        Line(out var label,
                Panel(Skins.Rounded, ValueWidth, 84,
                    Paragraph("", ValueWidth - 50, 70).Aligned(Alignment.Left).Out(out Label value))
                    .Pin(Alignment.Right, -20).Clickable(out var box))
            .With(new DebugInputField { Label = label, Field = box, Value = value });

    /// <summary>
    /// The height of 0 is just a start, since FitsContent makes the column as tall as its children.
    /// </summary>
    private static SceneObject List(float spacing) =>
        Box(RowWidth, 0).With(new ColumnLayout { Spacing = spacing, FitsContent = true });

    /// <summary>
    /// The caption spans 30 to 470. A control of ValueWidth pinned 20 from the right starts at 1000
    /// - 20 - 500 = 480, so wider controls would run into the caption.
    /// </summary>
    private static SceneObject Line(out Label label, params IEnumerable<SceneObject> controls) =>
        Box(RowWidth, RowHeight, Text("", 38, 440, RowHeight).Aligned(Alignment.Left).Pin(Alignment.Left, 30).Out(out label))
            .WithChildren(controls);

    private static SceneObject Value(out Label value) =>
        Text("", 38, ValueWidth, RowHeight).Aligned(Alignment.Right).Tinted(Theme.GoldText).Pin(Alignment.Right, -20)
            .Out(out value);

    /// <summary>
    /// Within the box the dot takes 20 to 68 from the right and the text 86 to 276, so both fit its
    /// width of 300.
    /// </summary>
    private static SceneObject Lamp(out Image lamp, out Label text) =>
        Box(300, 84,
            Picture(Skins.Circle, 48).Pin(Alignment.Right, -20, -2).Out(out lamp),
            Text("", 38, 190).Aligned(Alignment.Right).Pin(Alignment.Right, -86).Out(out text)).Pin(Alignment.Right, -20);
}
