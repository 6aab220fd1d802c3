namespace OrvantaSDK;

/// <summary>An ad record as its source sees it while filling it in.</summary>
public interface IAdActionParamsWriter : IAdActionParams
{
    void SetMediationName(string name);
    void SetAdNetworkName(string name);
    void SetAdType(AdType adType);
    void SetActionResultType(AdActionResultType result);
    void SetError(int code, string message);
    void SetPlacement(string placement);
    void SetCreativeId(string creativeId);
}

/// <summary>A mediated ad's record as its source sees it.</summary>
public interface IMediationAdActionParamsWriter : IAdActionParamsWriter, IMediationAdActionParams
{
    void SetAdFormatName(string name);
    void SetCountryCode(string countryCode);
    void SetRevenue(double revenue);
    void SetImpressionParameter(string key, object? value);
}

/// <summary>A cross-promotion ad's record as its source sees it.</summary>
public interface ICrossPromoAdActionParamsWriter : IAdActionParamsWriter, ICrossPromoAdActionParams
{
    void SetCreativeName(string name);
    void SetAppName(string name);
    void SetCampaignName(string name);
    void SetPlatformAppId(string appId);
    void SetSourceType(string sourceType);
    void SetTimeoutData(int retry, int timeout);
}
