/*
 * Makes saving fail in a running game and checks that one warning appears, goes away, and is
 * logged once while flying continues.
 */
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class SaveWarningTests
{
    [Fact]
    public void AFailingDiskIsAnnouncedOnceAndPlayGoesOn()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        Storage.Flush();
        // A directory that occupies this name keeps a file from being written there, so the next
        // Flush fails.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, Storage.FileName + ".new"));

        Preferences.SetInt("Anything", 1);
        Storage.Flush();
        game.RunSeconds(1);
        Assert.Equal(1, WarningsShown());

        game.Fly().PressNext().RunSeconds(5);
        Storage.Flush();
        game.RunSeconds(1);
        Assert.Equal(0, WarningsShown());
        Assert.Single(game.TakeErrors("cannot be saved"));
    }

    private static int WarningsShown() => UiProbe.Visible<Label>().Count(label => label.Text.Contains("cannot be saved"));
}
