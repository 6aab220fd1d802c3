/*
 * Plays the consent flow by clicking captions in a headless game, and judges the answer by the
 * stored TCF string instead of by the screen. One story refuses at the first start, in either
 * language; the other refuses later, from the settings. Each page is open when its title is
 * compared, since PageTitle demands exactly one visible PageView.
 */
using OrvantaSDK;
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class PrivacyStories
{
    private static string PageTitle => Assert.Single(UiProbe.Visible<PageView>()).Title.Text;

    private static bool HasConsented =>
        TcfConsentString.Decode(Preferences.GetString(OrvantaConstants.Tcf.TcString)).PurposeConsents[0];

    [Theory]
    [InlineData("en-US", "Privacy Policy", "Terms of Use")]
    [InlineData("pt-BR", "Política de Privacidade", "Termos de Uso")]
    public void ANewPlayerReadsBothPagesRefusesAndIsNotAskedAgain(string locale, string policy, string terms)
    {
        using var game = HeadlessGame.Start(prepare: () => StringTables.SelectedLocale = locale);
        // Runs after each frame from here on, so a label that overflows on a screen passed along
        // the way fails the story too.
        game.FrameEnded += () => Assert.Empty(UiProbe.OverflowingLabels());

        game.Click(policy);
        Assert.Equal(policy, PageTitle);
        game.Click("Close").Click(terms);
        Assert.Equal(terms, PageTitle);
        game.Click("Close").Click("Accept").Click("Refuse").RunUntil(() => game.IsPlayable);

        game.Restart();
        Assert.False(HasConsented);
    }

    [Fact]
    public void TheSettingsReopenThePagesAndTheForm()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        game.Fly().PressNext().CloseWindows().Click("Gear");
        // The refusal further down proves something only if consent was given before it.
        Assert.True(HasConsented);

        game.Click("Privacy policy");
        Assert.Equal("Privacy Policy", PageTitle);
        game.Click("Close").Click("Terms of use");
        Assert.Equal("Terms of Use", PageTitle);
        game.Click("Close").Click("Ad consent").Click("Refuse");
        Assert.False(HasConsented);
    }
}
