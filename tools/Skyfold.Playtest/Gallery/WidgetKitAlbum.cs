/*
 * Lays the interface kit out on three sheets and photographs them one after another in a single
 * host, with no game started. The loop puts each sheet on an overlay with a plain backdrop, lets
 * it run for a second, takes the picture and hides the page. The private methods only build the
 * sheets.
 */
using Skyfold.Content;
using Skyfold.Headless;
using static Skyfold.Content.Ui;

namespace Skyfold.Playtest;

/// <summary>Every icon and every widget of the kit, as a reference for building screens.</summary>
internal sealed class WidgetKitAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        using var host = HeadlessHost.Start(photographer.Seed);
        // The array builds all three sheets before the first is shown; the name serves both the
        // overlay and the picture, as in "kit-icons".
        foreach (var (name, sheet) in new[] { ("icons", IconSheet()), ("widgets", Widgets()), ("window", SampleWindow()) })
        {
            var page = Scene.Add(Overlay(name, UiOrder.Hud, Backdrop(Color.Hex("#6fbdf5")), sheet));
            host.RunSeconds(1);
            photographer.Shoot($"kit-{name}");
            // Pages stay in the scene until the host is disposed, so each is hidden to keep it out
            // of the next picture.
            page.SetActive(false);
        }
    }

    /// <summary>
    /// Reads the icons by reflection, so a new public static property appears here by itself; one
    /// that is not a sprite would fail the cast.
    /// </summary>
    private static SceneObject IconSheet() =>
        Grid(6, 10, [.. typeof(Icons).GetProperties().Select(icon => Picture((Sprite?)icon.GetValue(null), 160))]);

    /// <summary>
    /// Shows states as well as kinds: a disabled button, a bar at 0.6, a clock filled to 0.7, and a
    /// 300 picture cut by a 200 circle.
    /// </summary>
    private static SceneObject Widgets() =>
        Column(36,
            Row(60, Counter(Icons.Coin, 280, out _), Counter(Icons.Gem, 240, out _), Badge(Tone.Red, "3"),
                Badge(Tone.Gold, "x2", 100)),
            Ribbon(Tone.Red, 800, Window.Title("Ação ÷ “Title”")),
            Grid(2, 24,
                Buttons.Labelled(Tone.Green, "NEXT", out _),
                Buttons.Labelled(Tone.Blue, Icons.Video, "DOUBLE IT", out _),
                Buttons.Labelled(Tone.Purple, "<sprite=0> 12", out _).WithSprites(Icons.Gem),
                Buttons.Labelled(Tone.Gold, "<sprite=0> 1.25K", out _),
                Buttons.Labelled(Tone.Green, "DISABLED", out _).Set<Button>(button => button.Interactable = false),
                Buttons.Quiet("No, thanks", out _)),
            Row(30,
                Buttons.Side(Tone.Orange, Icons.Gift, out _, Buttons.SideCaption("14:59")).WithChildren(Alert()),
                Buttons.Side(Tone.Sky, Icons.Trophy, out _),
                Buttons.Square(Tone.Blue, Icons.Gear, out _),
                Buttons.Round(Tone.Green, Icons.Plus, out _),
                Buttons.Close(out _)),
            Bar(Tone.Green, 800, 56, out _).Set<Slider>(bar => bar.Value = 0.6f),
            Row(20, [.. new[] { Tone.Sky, Tone.Cream, Tone.Navy, Tone.Teal, Tone.Pink }.Select(tone => Card(tone, 180, 220))]),
            Row(40,
                Panel(Skins.Circle, 200, 200, Picture(Icons.Map, 300)).With(new Mask()),
                Picture(Icons.Clock, 200)
                    .Set<Image>(image => (image.FillDirection, image.FillAmount) = (FillDirection.Clockwise, 0.7f)),
                Text("Some <color=#ffe14a>wrapped</color> text, shrunk to fit", 60, 320, 140)));

    private static SceneObject SampleWindow() =>
        Window.Titled(Window.Title("WELCOME BACK"),
            Showcase(Picture(Icons.CoinPile, 380)),
            Paragraph("Your hangar kept working while you were away.", Window.InnerWidth),
            Amount(Icons.Coin, out _),
            Buttons.Labelled(Tone.Green, "CLAIM", out _)).WithClose(out _);
}
