using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>Tells the player for a few seconds, without stopping the game, that saving has begun to fail.</summary>
public static class SaveWarning
{
    private const float ShownSeconds = 7f;

    /// <summary>A start-up hook.</summary>
    public static void Watch() => Storage.WriteFailed += _ => Show();

    private static void Show()
    {
        var notice = Scene.Add(Overlay("Save warning", UiOrder.Loading + 1,
            Card(Tone.Red, 960, 200, Text("SAVE_FAILED", 42, 880, 140).Localized()).Pin(Alignment.Top, 0, -320)));
        Tweens.After(ShownSeconds, () => notice.Destroy()).InRealTime();
    }
}
