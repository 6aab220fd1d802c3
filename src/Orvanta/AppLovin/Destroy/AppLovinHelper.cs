namespace OrvantaSDK;

/// <summary>Lets a game throw away a loaded full-screen ad, and hear about loads and destroys.</summary>
public interface IAppLovinHelper : IDisposable
{
    IDestroyableAdWrapper Interstitial { get; }
    IDestroyableAdWrapper Rewarded { get; }
}

/// <inheritdoc cref="IAppLovinHelper"/>
public sealed class AppLovinHelper : IAppLovinHelper
{
    public IDestroyableAdWrapper Interstitial { get; } = new DestroyableInterstitialWrapper();
    public IDestroyableAdWrapper Rewarded { get; } = new DestroyableRewardedWrapper();

    public void Dispose()
    {
        Interstitial.Dispose();
        Rewarded.Dispose();
    }
}
