namespace Skyfold.LocalServices;

/// <summary>How a simulated service answers.</summary>
public enum Outcome
{
    Success,

    /// <summary>It answers that it has nothing to give.</summary>
    NoFill,

    /// <summary>It answers that it failed.</summary>
    Failure,

    /// <summary>The call that starts it, or asks it for something, throws.</summary>
    Throw,

    /// <summary>It never answers.</summary>
    Silence,
}

/// <summary>Whether the law where the player is asks for their consent.</summary>
public enum ConsentRegion
{
    Required,
    NotRequired,
}

/// <summary>One service's outcome, and the real seconds that it takes over each answer beyond its usual time.</summary>
public sealed record ServiceBehaviour(Outcome Outcome = Outcome.Success, float Delay = 0f);

/// <summary>
/// What the simulated services do: all succeed unless <c>services.json</c> in the data folder, or a test, says otherwise.
/// For example <c>{ "offline": false, "services": { "firebase": { "outcome": "Failure", "delay": 2 } } }</c>.
/// </summary>
public sealed class ServiceOutcomes
{
    public const string FileName = "services.json";

    private const float LongestDelaySeconds = 86_400;

    private static readonly ServiceBehaviour Succeeding = new();

    public static ServiceOutcomes Current => field ??= Load();

    /// <summary>Read once at the start; afterwards <see cref="Application.IsOnline"/> holds.</summary>
    public bool Offline { get; set; }

    public ConsentRegion ConsentRegion { get; set; }

    /// <summary>By service name, which is also the name of its journal.</summary>
    public Dictionary<string, ServiceBehaviour?> Services { get; init; } = [];

    /// <summary>Whether the file or a test has chosen for this service; if not, it may vary its answers by itself.</summary>
    public bool IsSet(string service) => Services.ContainsKey(service);

    public Outcome OutcomeOf(string service) => Of(service).Outcome;

    public float DelayOf(string service) => Math.Clamp(Of(service).Delay, 0f, LongestDelaySeconds);

    public ServiceOutcomes Set(string service, Outcome outcome, float delay = 0f)
    {
        Services[service] = new ServiceBehaviour(outcome, delay);
        return this;
    }

    private static ServiceOutcomes Load()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        try
        {
            return File.Exists(path) ? DataTable.Parse<ServiceOutcomes>(File.ReadAllText(path), FileName) : new();
        }
        catch (Exception exception) when (exception is DataTableException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored, so every service succeeds. {exception.Message}");
            return new();
        }
    }

    private ServiceBehaviour Of(string service) => Services.GetValueOrDefault(service) ?? Succeeding;
}
