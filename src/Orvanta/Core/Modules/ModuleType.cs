/*
 * Names the modules and fixes their start order: ModulesInitializer sorts its dictionary by these
 * values, so changing a number moves that module in the boot. The value 21 belongs to no member.
 */
namespace OrvantaSDK;

/// <summary>The SDK's modules; they start in ascending order.</summary>
public enum ModuleType
{
    Core = 0,
    WebGl = 1,
    PrivacyPolicy = 2,
    Att = 3,
    Analytics = 4,
    RemoteConfig = 5,
    Advertising = 6,
    Hub = 7,
    Debug = 8,
    InAppPurchasing = 9,
    CrossPromo = 10,
    FacebookAdsAdapter = 11,
    AppLovin = 12,
    AdMob = 13,
    GameAnalytics = 14,
    GameAnalyticsRemoteConfig = 15,
    Velqa = 16,
    Firebase = 17,
    FirebaseCrashlytics = 18,
    FirebaseRemoteConfig = 19,
    AppsFlyer = 20,
    AppMetrica = 22,
    Facebook = 23,
    AnrChecker = 24,
    BuildPlugin = 25,
    WebPresenter = 26,
}
