/*
 * Throws out a ring of child coins and lists them for the later flight and for cleanup. DropLoot
 * has to come first, since FlyToScreenCenter moves only the coins listed by then and finally
 * destroys the whole object. The reward is merely stored here for others to read.
 */
namespace Skyfold;

/// <summary>The ring of coins that bursts from a destroyed target and later flies to the result screen.</summary>
public sealed class CoinLoot : Behaviour
{
    private const float JumpHeight = 4f;
    private const float JumpSeconds = 0.5f;
    private const float FlightSeconds = 0.4f;
    private const float ShrinkSeconds = 0.3f;
    private const float ShrinkDelaySeconds = 0.1f;
    private const float SecondsBetweenCoins = 0.08f;

    private readonly List<Transform> spawnedCoins = [];

    public required SceneObject CoinTemplate { get; init; }
    public int CoinAmount { get; init; } = 6;
    public float Radius { get; init; } = 5f;

    public ulong CoinReward { get; private set; }

    public void DropLoot(ulong coinReward)
    {
        CoinReward = coinReward;
        for (var i = 0; i < CoinAmount; i++)
        {
            // Spaces the coins evenly: with 6 coins and radius 5, coin 1 sits at 60 degrees and
            // lands near (2.5, 0, 4.33).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CoinAmount);
            var coin = Scene.Instantiate(CoinTemplate, Transform.Position, Quaternion.Identity, Transform).Transform;
            coin.TweenLocalJump(new Vector3(cos, 0f, sin) * Radius, JumpHeight, 1, JumpSeconds);
            spawnedCoins.Add(coin);
        }
    }

    public void FlyToScreenCenter()
    {
        if (Camera.Main is not { } camera)
            return;

        var screenCenter = camera.Transform.Position + camera.Transform.Forward;
        foreach (var (index, coin) in spawnedCoins.Index())
        {
            var delay = SecondsBetweenCoins * index;
            coin.TweenMove(screenCenter, FlightSeconds).SetDelay(delay);
            coin.TweenScale(Vector3.Zero, ShrinkSeconds).SetDelay(delay + ShrinkDelaySeconds)
                .OnComplete(() => coin.Object.Destroy());
        }

        // Outlasts the last coin: with 6 coins, it starts at 0.4 s and arrives fully shrunk at 0.8
        // s, and the object goes at 0.88 s.
        Object.Destroy(SecondsBetweenCoins * spawnedCoins.Count + FlightSeconds);
    }

    protected override void OnDestroy()
    {
        foreach (var coin in spawnedCoins)
            Tweens.Kill(coin);
    }
}
