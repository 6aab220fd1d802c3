namespace OrvantaSDK;

/// <summary>One showing of the consent form: its number, how long it was open and the choice it stored.</summary>
public sealed class CmpInfo(int num)
{
    private readonly float _realtimeSinceStartup = Skyfold.Engine.Time.RealTime;

    public string TcfString { get; private set; } = "";
    public string AdditionalConsents { get; private set; } = "";
    public int Num => num;

    /// <summary>Real seconds from the record's creation to its last update.</summary>
    public float Time { get; private set; }

    public void Update()
    {
        if (Orvanta.ServiceLocator.Resolve<AppUtility>() is { } app)
        {
            TcfString = app.GetCachedStringValue(OrvantaConstants.Tcf.TcString);
            AdditionalConsents = app.GetCachedStringValue(OrvantaConstants.Tcf.AdditionalConsent);
        }

        Time = Skyfold.Engine.Time.RealTime - _realtimeSinceStartup;
    }
}
