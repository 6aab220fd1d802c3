namespace OrvantaSDK;

/// <summary>How an attempt to throw away a loaded ad ended.</summary>
public interface IAdDestroyData
{
    string AdUnitId { get; }
    bool IsSuccess { get; }
    string ErrorMessage { get; }
    bool IsCriticalError { get; }
}

/// <inheritdoc cref="IAdDestroyData"/>
public sealed record AdDestroyData(string AdUnitId, bool IsSuccess, string ErrorMessage = "", bool IsCriticalError = false)
    : IAdDestroyData
{
    public override string ToString() =>
        $"AdDestroyData: AdUnitId: {AdUnitId}, IsSuccess: {IsSuccess}, " +
        $"IsCriticalError: {IsCriticalError}, ErrorMessage: {ErrorMessage}";
}

/// <summary>The publisher's native module that reaches into the mediation service to throw away a loaded ad.</summary>
public interface IMaxAdHelper
{
    AdDestroyData TryDestroyInterstitialAd(string adUnitId);
    AdDestroyData TryDestroyRewardedAd(string adUnitId);
}

/// <summary>Throws away loaded ads, where the platform can.</summary>
public interface IAdNativeWrapper
{
    IAdDestroyData TryDestroyInterstitialAd(string adUnitId);
    IAdDestroyData TryDestroyRewardedAd(string adUnitId);
}

/// <summary>Destroys ads through the native module.</summary>
public sealed class AndroidAdNativeWrapper(IMaxAdHelper helper) : IAdNativeWrapper
{
    public IAdDestroyData TryDestroyInterstitialAd(string adUnitId) => helper.TryDestroyInterstitialAd(adUnitId);

    public IAdDestroyData TryDestroyRewardedAd(string adUnitId) => helper.TryDestroyRewardedAd(adUnitId);
}

/// <summary>Refuses every destroy, on a platform without the native module.</summary>
public sealed class DummyAdNativeWrapper : IAdNativeWrapper
{
    public IAdDestroyData TryDestroyInterstitialAd(string adUnitId) => Refuse(adUnitId);

    public IAdDestroyData TryDestroyRewardedAd(string adUnitId) => Refuse(adUnitId);

    private static AdDestroyData Refuse(string adUnitId) => new(adUnitId, IsSuccess: false, "Not supported platform");
}
