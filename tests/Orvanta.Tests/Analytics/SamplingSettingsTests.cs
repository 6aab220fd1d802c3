/*
 * Checks how override settings are looked up and validated, with no SDK boot: each test builds a
 * settings object in memory and calls it directly. Asking whether a module is overridden needs all
 * its flag bits among the chosen ones, while fetching its override needs an equal flag value.
 * Validation fills in missing rules on the settings object itself.
 */
using static OrvantaSDK.AnalyticsOverridableModule;

namespace OrvantaSDK.Tests;

/// <summary>A game's overrides of which levels and ad counts the backends hear of, and the backends' own rules.</summary>
public sealed class SamplingSettingsTests
{
    [Theory]
    [InlineData(None, None, false)]
    [InlineData(None, Firebase | Velqa, false)]
    [InlineData(Firebase | AppsFlyer, Firebase, false)]
    [InlineData(Firebase, Firebase | Velqa, true)]
    [InlineData(Firebase | Velqa, Firebase | Velqa, true)]
    public void AModuleIsOverriddenOnlyWhenAllItsBitsAreChosen(
        AnalyticsOverridableModule module, AnalyticsOverridableModule chosen, bool isOverridden) =>
        Assert.Equal(isOverridden, new AnalyticsEventsOverrideSettings { ModulesToOverride = chosen }.IsModuleOverridden(module));

    [Fact]
    public void AnOverrideIsFoundByItsExactModuleAndTheFirstOneWins()
    {
        // The repeated 5 must collapse in the hash; the result is sorted before comparing because
        // a set promises no order.
        var first = new AnalyticsEventsOverrideData { AnalyticsModule = Firebase, GameEventsOverride = [5, 5, 10] };
        var settings = new AnalyticsEventsOverrideSettings
        {
            Overrides = [new() { AnalyticsModule = Firebase | Velqa }, first, new() { AnalyticsModule = Firebase }],
        };

        // The entry ahead of this one also contains the Firebase bit, so a bitwise match would
        // wrongly return it.
        Assert.Same(first, settings.GetOverrideSettings(Firebase));
        Assert.Null(settings.GetOverrideSettings(Velqa));
        Assert.Equal([5, 10], first.GameEventsOverrideHash.Order());
    }

    [Fact]
    public void ValidationPutsFreshDefaultsOnPhonesAndLeavesTheWebRule()
    {
        var web = new EventsSequenceLogicSettings(notifyEveryNEvent: 1, maxNotifyLevel: 3);
        var settings = new FirebaseAnalyticsOverridesSettings { GameEventSettings = new(web: web) };

        settings.ValidateData();

        var (android, ios) = (settings.GameEventSettings.Android!, settings.GameEventSettings.Ios!);
        // Equal sequences in separate objects: replacing a value on one platform's rule does not
        // touch the other's.
        Assert.NotSame(android, ios);
        Assert.Equal([5, 10, 15, 20], android.Sequence);
        Assert.Equal(android.Sequence, ios.Sequence);
        Assert.Same(web, settings.GameEventSettings.Web);
        Assert.Equal([5, 10, 15], settings.CurrentInterstitialEventSettings.Sequence);
    }
}
