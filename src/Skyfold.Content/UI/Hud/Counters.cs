/*
 * Builds the counter pills and the components that drive them, handing each component back through
 * an out parameter. Coins and gems pass through Collecting, which adds the point that their
 * particles are drawn to and wraps the pill in a box; tickets have neither burst nor attractor.
 * The out variables of the earlier calls in a chain must be filled before the component is made,
 * so the order of the calls matters.
 */
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The counters of the player's coins, gems and tickets.</summary>
public static class Counters
{
    private const float TicketsWidth = 272;
    /// <summary>
    /// The label sits 22 from the pill's right edge, so the 26 added to this width as room leaves a
    /// gap of 4 beside the count.
    /// </summary>
    private const float TimeLeftWidth = 104;

    private static UiParticles CoinBurst => field ??= Template.Of<UiParticles>(() => UiEffects.CollectBurst(Icons.Coin, 16));
    private static UiParticles GemBurst => field ??= Template.Of<UiParticles>(() => UiEffects.CollectBurst(Icons.Gem, 7));

    public static SceneObject Coins(out UMoneyCounter counter) =>
        Collecting(Counter(Icons.Coin, 280, out var amount), out var pill, out var attractor).Named("Coins")
            .Grouped(out var group)
            .With(counter = new UMoneyCounter
            {
                CurrencyText = amount,
                CollectParticleSystem = CoinBurst,
                ParticleAttractor = attractor,
                RootTransform = pill,
                CanvasGroup = group,
            });

    public static SceneObject Gems(out UGemsCounter counter, bool opensShop)
    {
        // Made even when the counter does not open the shop, since the component takes it in
        // OpenShopObjects along with CanOpenShop; only the room kept for it differs.
        var plus = Panel(Skins.Disc(Tone.Green), 76, 76, Picture(Icons.Plus, 48).Shift(0, 3)).Pin(Alignment.Right, 10, -2);
        var look = Counter(Icons.Gem, 240, out var amount, roomAtRight: opensShop ? 68 : 22).WithChildren(plus);
        var root = Collecting(look, out var pill, out var attractor).Named("Gems").Grouped(out var group);
        counter = root.Add(new UGemsCounter
        {
            CurrencyText = amount,
            CollectParticleSystem = GemBurst,
            ParticleAttractor = attractor,
            RootTransform = pill,
            CanvasGroup = group,
            CanOpenShop = opensShop,
            OpenShopObjects = [plus],
        });
        // The button covers the whole counter, not just the plus, and without the shop there is
        // none.
        if (opensShop)
            root.Add<Button>().Clicked += counter.OpenShop;
        return root;
    }

    /// <summary>
    /// The time to the next ticket, or that the stock is full, stands inside the pill beside the count, so that it never hangs
    /// down over what lies below the bar.
    /// </summary>
    public static SceneObject Tickets(out UTicketCounter counter) =>
        Counter(Icons.Ticket, TicketsWidth, out var amount, roomAtRight: TimeLeftWidth + 26).Named("Tickets")
            .WithChildren(Text("", 34, TimeLeftWidth).Tinted(Theme.GoldText).Aligned(Alignment.Right)
                .Pin(Alignment.Right, -22, 2).Out(out Label timeLeft))
            .Fading(out var panel)
            .With(counter = new UTicketCounter { CurrencyText = amount, CanvasGroup = panel, RemainingTimeText = timeLeft });

    /// <summary>
    /// The pill is the counter inside, not the box returned, so whatever moves or scales it as
    /// RootTransform leaves the box's place in a layout alone. The attractor is the pill's child
    /// and follows it.
    /// </summary>
    private static SceneObject Collecting(SceneObject counter, out Transform pill, out ParticleAttractor attractor)
    {
        attractor = Box(0, 0).Named("Attractor").Pin(Alignment.Left, 22).Add<ParticleAttractor>();
        pill = counter.WithChildren(attractor.Object).Transform;
        return Box(counter.UiRect.Size.X, 104, counter);
    }
}
