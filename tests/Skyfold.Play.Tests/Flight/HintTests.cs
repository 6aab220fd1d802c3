/*
 * Follows the tutorial hints through a player's first moves and checks when each appears, goes and
 * is recorded as completed in the account. Sling and stick hints are looked up in the scene, where
 * null means gone, while the hill's hint is held by its root object and asked whether it is
 * active. Push supplies the short pull on the stick that the stick's and hill's hints respond to.
 */
using Skyfold.Level.UIElements;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class HintTests
{
    [Fact]
    public void TheFirstFlightsHintsGoAsThePlayerFollowsThem()
    {
        using var game = HeadlessGame.Start().AcceptPrivacyPolicy().CloseWindows();
        Assert.NotNull(Scene.Find<USlingshotTutorial>());
        game.Aim();
        // Inactive objects are searched too, so a hint that was merely hidden would fail.
        Assert.Null(Scene.Find<USlingshotTutorial>(includeInactive: true));

        // The stick's hint waits until the airplane has cleared the sling, and no longer: a first flight lasts a few seconds.
        game.Launch().RunSeconds(0.15);
        Assert.Null(Scene.Find<UJoystickTutorial>());
        game.RunSeconds(0.35);
        Assert.NotNull(Scene.Find<UJoystickTutorial>());

        Push(game, 0.5f);
        Assert.Null(Scene.Find<UJoystickTutorial>());
        // Half a pull takes the hint away without completing the tutorial; the pull of 0.9 below
        // completes it.
        Assert.False(game.Account.IsCompletedJoystickTutorial.Value);

        Push(game, 0.9f);
        Assert.True(game.Account.IsCompletedJoystickTutorial.Value);
    }

    // A wide window frames the airplane larger and higher up than an upright one does.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheSlingsHintStandsClearAboveTheAirplane(int width, int height)
    {
        using var game = HeadlessGame.Start().AcceptPrivacyPolicy().CloseWindows();
        using var window = WindowSize.Of(width, height);
        game.RunSeconds(1);
        var words = Scene.Find<USlingshotTutorial>()!.GetInChildren<Label>()!.Transform.Parent!.Get<UiRect>()!.ScreenRect;
        var camera = Camera.Main!;
        // The airplane's highest point on screen, taken from the mesh corners of its active parts;
        // screen heights grow upwards, so the hint's lower edge must exceed it.
        var top = game.Airplane.GetAllInChildren<MeshRenderer>().Where(part => part.Object.IsActive)
            .SelectMany(part => part.Mesh!.Vertices.Select(corner => camera.WorldToScreen(part.Transform.TransformPoint(corner)).Y))
            .Max();

        Assert.True(words.Min.Y > top, $"The hint reaches down to {words.Min.Y:0}, the airplane up to {top:0}.");
        Assert.True(words.Max.Y < camera.PixelHeight, $"The hint reaches up to {words.Max.Y:0} of {camera.PixelHeight}.");
    }

    [Fact]
    public void TheHillsHintStaysForASecondWhateverThePlayerDoes()
    {
        using var game = HeadlessGame.StartAt(level: 2, prepare: () =>
        {
            Preferences.SetInt(nameof(PlayerAccount.LaunchHillBoosterAmount), 1);
            // Cleared beforehand, so that the true read at the end comes from this run.
            BoolPreferences.SetBool(nameof(PlayerAccount.IsCompletedLaunchHillTutorial), false);
        }).Launch();
        var hint = game.Find<ULaunchHillTutorial>().RootObject;

        Push(game, 1);
        game.RunSeconds(0.5);
        Assert.True(hint.IsActive);

        // The same full pull that left the hint standing before now dismisses it, so the time
        // passed between them makes the difference.
        Push(game, 1);
        Assert.False(hint.IsActive);
        Assert.True(game.Account.IsCompletedLaunchHillTutorial.Value);
    }

    private static void Push(HeadlessGame game, float amount)
    {
        var frames = 0;
        // The counter rises each time the condition is asked and ends the pull at the sixth
        // asking.
        game.Steer(_ => new Vector2(0, -amount), until: () => ++frames > 5);
    }
}
