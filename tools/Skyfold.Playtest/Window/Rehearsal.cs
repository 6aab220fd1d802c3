using SkiaSharp;

namespace Skyfold.Playtest;

/// <summary>
/// Something to wait for in the window, and then to click, to drag to <paramref name="DragTo"/>, or only to see.
/// </summary>
internal sealed record Cue(string Name, Sighting Look, bool IsPressed = true, Vector2? DragTo = null);

/// <summary>
/// Plays the first flight headless and notes what a player sees and presses, to be repeated in the real window.
/// </summary>
internal static class Rehearsal
{
    public static List<Cue> FirstFlight()
    {
        using var game = HeadlessGame.Start();
        List<Cue> cues = [];
        buttonCues = 0;
        while (game.TryRunUntil(() => HeadlessGame.FindButton("Accept") is not null, realSeconds: 5))
        {
            cues.Add(ButtonCue(game, "Accept"));
            game.Click("Accept").RunSeconds(0.5);
        }

        game.CloseWindows().RunSeconds(2);
        var seat = Share(Camera.Main!.WorldToScreen(game.Airplane.Transform.Position).AsVector2());
        var launcher = Sight(seat, new Vector2(0.4f, 0.2f));
        game.Aim();
        cues.Add(new Cue("the airplane in its sling", launcher, DragTo: Share(Input.PointerPosition)));

        game.Fly();
        cues.Add(ButtonCue(game, "Next"));
        game.PressNext().RunSeconds(2);
        cues.Add(new Cue("the upgrades menu", Sight(new Vector2(0.5f, 0.82f), new Vector2(0.9f, 0.16f)), IsPressed: false));
        return cues;
    }

    private static int buttonCues;

    private static Cue ButtonCue(HeadlessGame game, string name)
    {
        game.RunSeconds(1);
        var box = HeadlessGame.FindButton(name)!.UiRect.ScreenRect;
        return new Cue($"the button {name} (press {++buttonCues})", Sight(Share(box.Center), box.Size / Screen.Size));
    }

    private static Vector2 Share(Vector2 pixel) => new(pixel.X / Screen.Width, 1 - pixel.Y / Screen.Height);

    private static Sighting Sight(Vector2 center, Vector2 size)
    {
        using var picture = OffScreen.Window.Renderer.Capture();
        return Sighting.Of(center, size, place =>
            Rgb(picture.GetPixel((int)(place.X * picture.Width), (int)(place.Y * picture.Height))));
    }

    private static Vector3 Rgb(SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / 255;
}
