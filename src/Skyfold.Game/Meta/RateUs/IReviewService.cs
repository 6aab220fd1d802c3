namespace Skyfold;

/// <summary>The store's in-app review.</summary>
public interface IReviewService
{
    /// <summary>Asks for leave to show the review. The result is the store's token for it.</summary>
    Task<string> RequestReviewFlow();

    /// <summary>Completes when the player is back in the game.</summary>
    Task LaunchReviewFlow(string token);
}
