namespace Skyfold.Level.UIElements;

/// <summary>Lets the worth of each collected coin float up from its place in the HUD.</summary>
public sealed class UCollectedCoin : Behaviour
{
    [Inject] private CoinManager coinManager = null!;

    public required UCollectedCoinAnimation AnimationTemplate { get; init; }

    protected override void OnFirstFrame() => coinManager.OnCoinCollectedEvent += OnCoinCollected;

    protected override void OnDestroy() => coinManager?.OnCoinCollectedEvent -= OnCoinCollected;

    private void OnCoinCollected(Coin coin)
    {
        var animation = ObjectPool.Spawn(AnimationTemplate, Transform);
        animation.Transform.LocalPosition = Vector3.Zero;
        animation.Transform.LocalScale = Vector3.One;
        animation.Activate(coin.MoneyAmount);
    }
}
