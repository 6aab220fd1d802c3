namespace Skyfold.LocalServices;

/// <summary>The failure of a simulated service that was told to fail.</summary>
public sealed class SimulatedFailureException(string service) : Exception($"The simulated service '{service}' failed.");

/// <summary>
/// What every stand-in shares: a name, the outcome set under that name, a journal, and answers in a later frame.
/// </summary>
public abstract class SimulatedService(string name)
{
    protected Outcome Outcome => ServiceOutcomes.Current.OutcomeOf(name);

    /// <summary>Whether a request that needs the network succeeds now.</summary>
    protected bool IsReachable => Outcome == Outcome.Success && Application.IsOnline;

    protected Journal Journal { get; } = new(name);

    protected void ThrowIfToldTo()
    {
        if (Outcome == Outcome.Throw)
            throw Failure();
    }

    protected SimulatedFailureException Failure() => new(name);

    /// <summary>Runs the answer on the main thread in a later frame; never, when the service is silent.</summary>
    protected async void Answer(Action answer, float usualSeconds = 0f)
    {
        await Latency(usualSeconds);
        answer();
    }

    /// <summary>The same as a task, which fails when the answer throws.</summary>
    protected async Task<T> AnswerAsync<T>(Func<T> answer, float usualSeconds = 0f)
    {
        await Latency(usualSeconds);
        return answer();
    }

    /// <summary>An id that is made once and then kept with the player's data.</summary>
    protected string StoredId(string kind)
    {
        var key = $"Simulated.{name}.{kind}";
        if (!Preferences.HasKey(key))
            Preferences.SetString(key, Rng.NextGuid().ToString("N"));
        return Preferences.GetString(key);
    }

    private Task Latency(float usualSeconds) => Outcome == Outcome.Silence
        ? new TaskCompletionSource().Task
        : Clock.Delay(TimeSpan.FromSeconds(usualSeconds + ServiceOutcomes.Current.DelayOf(name)));
}
