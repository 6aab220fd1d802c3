namespace Skyfold.Level;

/// <summary>A coin in the air, seen only in golden rain, that pays the moment the player flies through it.</summary>
public sealed class Coin : Behaviour
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private CoinManager coinManager = null!;

    private bool isCollected;

    /// <summary>The coin's worth before the level's multiplier.</summary>
    public int BaseMoneyAmount { get; init; } = 100;

    public required TweenAnimation BounceAnimation { get; init; }
    public required ParticleEffect CollectParticlesTemplate { get; init; }

    /// <summary>The bounces run along the path as a wave, twice this long.</summary>
    public float MaxAnimationDelayDistance { get; init; } = 100f;

    public float MaxAnimationDelayDifference { get; init; } = 1f;

    public ulong MoneyAmount => ulong.CreateSaturating((Int128)BaseMoneyAmount * playerAccount.GlobalCoinsMultiplier);

    [Inject]
    private void Construct()
    {
        coinManager.Add(this);
        Object.SetActive(false);
    }

    public void Activate()
    {
        Object.SetActiveIfRequired(true);
        isCollected = false;

        var alongWave = Transform.Position.Z % (2f * MaxAnimationDelayDistance);
        var delay = MaxAnimationDelayDifference * MathF.Abs(1f - alongWave / MaxAnimationDelayDistance);
        this.Invoke(delay, () => BounceAnimation.Restart());
    }

    public void Deactivate()
    {
        BounceAnimation.Pause();
        Object.SetActiveIfRequired(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollected || !other.IsPlayerAirplane())
            return;

        isCollected = true;
        ObjectPool.Spawn(CollectParticlesTemplate, Transform.Position);
        coinManager.OnCollected(this);
        playerAccount.Money.Add(MoneyAmount, false);
        Deactivate();
    }

    protected override void OnDestroy() => coinManager?.Remove(this);
}
