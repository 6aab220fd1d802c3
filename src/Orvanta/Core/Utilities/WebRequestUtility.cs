namespace OrvantaSDK;

/// <summary>The platform's HTTP client.</summary>
public interface IHttpClient
{
    /// <summary>Sends a GET request. A transport failure is a response with code 0.</summary>
    Task<HttpResponse> Get(string url);
}

/// <summary>The answer to a GET request.</summary>
public sealed record HttpResponse(int Code, byte[] Body)
{
    public bool IsSuccess => Code is > 0 and < 400;
}

/// <summary>Plain GET requests whose answer does not matter beyond its code.</summary>
public static class WebRequestUtility
{
    public static void SendWebRequest(string url, Action? onSuccess = null, Action? onFail = null) =>
        Orvanta.ServiceLocator.Require<IRoutineRunner>().Run(ProcessWebRequest(url, onSuccess, onFail));

    /// <summary>Without a network, neither callback is called.</summary>
    public static IEnumerator<Wait> ProcessWebRequest(string url, Action? onSuccess = null, Action? onFail = null)
    {
        if (DeviceState.Reachability == NetworkReachability.NotReachable)
        {
            Orvanta.Logger.LogWarning("Failed start WebRequest: NoInternet");
            yield break;
        }

        Orvanta.Logger.LogInfo(() => $"Start WebRequest: URL: {url}");
        var request = Platform.Get<IHttpClient>().Get(url);
        while (!request.IsCompleted)
            yield return Wait.Frame;

        var response = request.IsCompletedSuccessfully ? request.Result : new HttpResponse(0, []);
        if (response.IsSuccess)
        {
            Orvanta.Logger.LogInfo(() => $"WebRequest completed successfully: {url}");
            onSuccess?.Invoke();
        }
        else
        {
            Orvanta.Logger.LogInfo(() => $"WebRequest Failed: Code: {response.Code} URL: {url}");
            onFail?.Invoke();
        }
    }
}
