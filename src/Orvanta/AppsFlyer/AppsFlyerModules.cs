namespace OrvantaSDK;

/// <summary>An extension that takes part in each step of the attribution client's set-up.</summary>
public interface IAppsFlyerModule
{
    void Install();
    void Init();
    void Start();
    void SetDebug(bool isDebug);
    void SetAppsFlyerListener(IAppsFlyerListener? listener);
}

/// <summary>An extension that overrides only the steps it needs.</summary>
public abstract class AbstractAppsFlyerModule : IAppsFlyerModule
{
    protected IAppsFlyerListener? Listener { get; private set; }

    public virtual void Install() => Orvanta.Logger.LogInfo(GetType().Name + " install");

    public virtual void Init()
    {
    }

    public virtual void Start()
    {
    }

    public virtual void SetDebug(bool isDebug)
    {
    }

    public void SetAppsFlyerListener(IAppsFlyerListener? listener) => Listener = listener;
}

/// <summary>The extension that is always there.</summary>
public sealed class MainAppsFlyerModule : AbstractAppsFlyerModule;
