/*
 * Turns the platform's addresses into two records: the launch address is parsed once in the
 * constructor, and each address opened later overwrites the foreground record. Parsing activates a
 * record when the address is well formed, and the base class relays that after Initialise.
 * Configure creates the service and binds it, but leaves Initialise to others.
 */
namespace OrvantaSDK;

/// <summary>The deep links that come from the platform itself.</summary>
public interface IPlatformDeepLinkService : IDeepLinkService<IPlatformDeepLinkData>;

/// <summary>Keeps the launch address and the last address opened as deep-link records.</summary>
public sealed class PlatformDeepLinkService : AbstractDeepLinkService<IPlatformDeepLinkData>, IPlatformDeepLinkService
{
    private readonly PlatformDeepLinkData startup = new(DeepLinkType.Startup);
    private readonly PlatformDeepLinkData lastForeground = new(DeepLinkType.Foreground);

    public PlatformDeepLinkService()
    {
        Application.AddressReceived += OnAddressOpened;
        // This activation comes before Initialise can hook the record, so it is seen through
        // IsActivated and not through the service's event.
        ParseInto(startup, Application.LaunchAddress);
    }

    public override IPlatformDeepLinkData StartupDeepLinkData => startup;
    public override IPlatformDeepLinkData LastForegroundDeepLinkData => lastForeground;

    public static void Configure()
    {
        var service = new PlatformDeepLinkService();
        Orvanta.ServiceLocator.Bind<IPlatformDeepLinkService>().FromInstance(service);
        // The same instance goes under both interfaces, so starting it through the general one
        // also serves those who resolve the specific one.
        Orvanta.ServiceLocator.Bind<IDeepLinkService>().AddInstance(service);
    }

    public override void Dispose()
    {
        Application.AddressReceived -= OnAddressOpened;
        base.Dispose();
    }

    private static void ParseInto(PlatformDeepLinkData record, string? address)
    {
        // A blank address leaves the record's earlier content as it was.
        if (!string.IsNullOrWhiteSpace(address))
            record.Parse(address);
    }

    private void OnAddressOpened(string address) => ParseInto(lastForeground, address);
}
