namespace Skyfold.LocalServices;

/// <summary>The store's review flow, which only takes its time and leaves lines in the journal.</summary>
public sealed class SimulatedReview() : SimulatedService(Name), IReviewService
{
    public const string Name = "review";

    private const float StepSeconds = 0.3f;

    public Task<string> RequestReviewFlow()
    {
        Journal.Record("requestReviewFlow");
        return AnswerAsync(() => IsReachable ? Rng.NextGuid().ToString("N") : throw Failure(), StepSeconds);
    }

    public Task LaunchReviewFlow(string token)
    {
        Journal.Record("launchReviewFlow");
        return Clock.Delay(TimeSpan.FromSeconds(StepSeconds));
    }
}
