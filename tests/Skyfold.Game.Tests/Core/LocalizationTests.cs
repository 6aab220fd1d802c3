/*
 * Checks that the chosen language is applied, stored and handed to the SDK's privacy texts. The
 * constructor sets up two locales, fills the privacy table and subscribes to the change event. The
 * tests then start LocalizationManager or switch its language and compare the selected locale, the
 * stored preference and the list of headers heard.
 */
using OrvantaSDK;

namespace Skyfold.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly List<string> heard = [];

    public LocalizationTests()
    {
        StringTables.Locales = ["en-US", "pt-BR"];
        StringTables.SelectedLocale = "en-US";
        string[] keys =
        [
            "header", "defaultDescription", "tcfDescription", "privacyPolicyLinkText", "termsOfUseLinkText", "acceptButton",
            "defaultToTcfDescription",
        ];
        foreach (var key in keys)
        {
            // The English text is the key itself and the Portuguese one has a suffix, so a header
            // shows which language it came from.
            StringTables.Add(
                LocalizationManager.PRIVACY_POLICY_TABLE_NAME, key, new Dictionary<string, string> { ["en-US"] = key, ["pt-BR"] = key + " (pt)" });
        }
        // The header is read inside the event, so an entry in the new language proves that the SDK
        // had its texts before listeners were told.
        LocalizationManager.OnLocalizationChangedEvent += () => heard.Add(SdkHeader);
    }

    private static string SdkHeader => Orvanta.ServiceLocator.Resolve<PrivacyPolicyTexts>()!.Header;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("pt-BR", "header (pt)", 1)]
    [InlineData("fr-FR", "header", 0)]
    [InlineData("", "header", 0)]
    public void TheStoredLanguageReturnsAtStartAndTheSdkHearsOfItFirst(string stored, string header, int changes)
    {
        if (stored != "")
            Preferences.SetString(LocalizationManager.PREF_KEY, stored);
        using var start = LocalizationManager.Initialize();
        // The start advances only through MoveNext, so the loop drives it to its end without
        // running frames.
        while (start.MoveNext())
        {
        }

        Assert.Equal(header, SdkHeader);
        Assert.Equal(Enumerable.Repeat(header, changes), heard);
        Assert.Equal(stored, Preferences.GetString(LocalizationManager.PREF_KEY));
        Assert.DoesNotContain(host.LogLines, line => line.Text.Contains("not found"));
    }

    [Fact]
    public void AnUnknownLanguageChangesNothingAndTheNextLanguageWrapsRound()
    {
        LocalizationManager.SetLocale("pt-BR");
        LocalizationManager.SetLocale("pt-PT");
        Assert.Contains(host.LogLines, line => line.Text == "Locale 'pt-PT' not found!");
        Assert.Equal(("pt-BR", "pt-BR"), (StringTables.SelectedLocale, Preferences.GetString(LocalizationManager.PREF_KEY)));

        // pt-BR is last in the list, so the next language is the first one. The refused pt-PT adds
        // no entry to the headers heard.
        LocalizationManager.ChangeLocalizationToNext();
        Assert.Equal(("en-US", "en-US"), (StringTables.SelectedLocale, Preferences.GetString(LocalizationManager.PREF_KEY)));
        Assert.Equal(["header (pt)", "header"], heard);
    }
}
