/*
 * Keeps the coins that add themselves on injection and leave when destroyed, so that golden rain
 * can switch them together and listeners hear of each pickup.
 */
namespace Skyfold.Level;

/// <summary>The level's coins, which golden rain shows and hides together.</summary>
public sealed class CoinManager : IDisposable
{
    private readonly HashSet<Coin> coins = [];

    public event Action<Coin>? OnCoinCollectedEvent;

    public void Add(Coin coin) => coins.Add(coin);

    public void Remove(Coin coin) => coins.Remove(coin);

    public void ActivateAllCoins()
    {
        foreach (var coin in coins)
            coin.Activate();
    }

    public void DeactivateAllCoins()
    {
        foreach (var coin in coins)
            coin.Deactivate();
    }

    /// <summary>
    /// The coin calls this before it pays, so listeners run before the money is added.
    /// </summary>
    public void OnCollected(Coin coin) => OnCoinCollectedEvent?.Invoke(coin);

    public void Dispose() => OnCoinCollectedEvent = null;
}
