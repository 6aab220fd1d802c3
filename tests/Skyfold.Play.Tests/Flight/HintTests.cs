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
        Assert.Null(Scene.Find<USlingshotTutorial>(includeInactive: true));

        // The stick's hint waits until the airplane has cleared the sling, and no longer: a first flight lasts a few seconds.
        game.Launch().RunSeconds(0.15);
        Assert.Null(Scene.Find<UJoystickTutorial>());
        game.RunSeconds(0.35);
        Assert.NotNull(Scene.Find<UJoystickTutorial>());

        Push(game, 0.5f);
        Assert.Null(Scene.Find<UJoystickTutorial>());
        Assert.False(game.Account.IsCompletedJoystickTutorial.Value);

        Push(game, 0.9f);
        Assert.True(game.Account.IsCompletedJoystickTutorial.Value);
    }

    [Fact]
    public void TheHillsHintStaysForASecondWhateverThePlayerDoes()
    {
        using var game = HeadlessGame.StartAt(level: 2, prepare: () =>
        {
            Preferences.SetInt(nameof(PlayerAccount.LaunchHillBoosterAmount), 1);
            BoolPreferences.SetBool(nameof(PlayerAccount.IsCompletedLaunchHillTutorial), false);
        }).Launch();
        var hint = game.Find<ULaunchHillTutorial>().RootObject;

        Push(game, 1);
        game.RunSeconds(0.5);
        Assert.True(hint.IsActive);

        Push(game, 1);
        Assert.False(hint.IsActive);
        Assert.True(game.Account.IsCompletedLaunchHillTutorial.Value);
    }

    private static void Push(HeadlessGame game, float amount)
    {
        var frames = 0;
        game.Steer(_ => new Vector2(0, -amount), until: () => ++frames > 5);
    }
}
