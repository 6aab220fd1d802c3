/*
 * Runs a banner as a chain of timed requests that renews itself. Create instantiates the view and
 * schedules the first Refresh, which schedules its successor, asks the base class for an ad
 * through Respond, and on a fill shows the next creative and reports revenue. The chain belongs to
 * the view it was started with, so Destroy ends it by clearing the shared view field. Show and
 * Hide only toggle the view's object, but Refresh reads that state to decide whether to request.
 */
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>
/// The mediated banner: created hidden, then loaded again and again. Unless an outcome is set for it, some runs start
/// with a few minutes of no fill, in which the cross-promotion takes its place.
/// </summary>
public sealed class SimulatedBannerAds() : SimulatedAdFormat(Name, "BANNER", revenueUsd: 0.0004), IMaxBannerFormat
{
    public const string Name = "banner";
    public const float RefreshSeconds = 20;

    private const float DrySpellChance = 1 / 3f;
    private const float DrySpellSeconds = 180;

    private AdBannerView? view;
    private float dryUntil;

    // The simulated banner has no expanded form.
    public event Action<string, MaxAdInfo>? Expanded { add { } remove { } }
    public event Action<string, MaxAdInfo>? Collapsed { add { } remove { } }

    public void Create(string adUnitId, AppLovinBannerPosition position)
    {
        Journal.Record("create", ("position", position));
        if (Assets.Load<AdBannerView>(nameof(AdBannerView)) is not { } template)
            return;

        // The local is captured by the refresh chain, which compares it with the field to learn
        // whether this banner is still the current one.
        var created = view = Scene.Instantiate(template);
        created.Place(PlaceOf(position));
        created.Button.Clicked += () => MainThread.Post(() =>
        {
            if (Ad is { } ad)
                ReportClick(ad);
        });
        // Drawn anew by each Create. The 0 lets the time check in Refresh pass at once.
        dryUntil = Rng.Value < DrySpellChance ? Time.RealTime + DrySpellSeconds : 0;
        Answer(() => Refresh(adUnitId, created), LoadSeconds);
    }

    public void SetPlacement(string adUnitId, string placement) => Journal.Record("setPlacement", ("value", placement));

    public void SetBackgroundColor(string adUnitId, Color color) => view?.Background.Color = color;

    public void Show(string adUnitId)
    {
        Journal.Record("show");
        view?.Object.SetActive(true);
    }

    public void Hide(string adUnitId)
    {
        Journal.Record("hide");
        view?.Object.SetActive(false);
    }

    public void Destroy(string adUnitId)
    {
        Journal.Record("destroy");
        view?.Object.Destroy();
        (view, Ad) = (null, null);
    }

    private static Alignment PlaceOf(AppLovinBannerPosition position) => position switch
    {
        AppLovinBannerPosition.TopLeft => Alignment.TopLeft,
        AppLovinBannerPosition.TopCenter => Alignment.Top,
        AppLovinBannerPosition.TopRight => Alignment.TopRight,
        AppLovinBannerPosition.Centered => Alignment.Center,
        AppLovinBannerPosition.CenterLeft => Alignment.Left,
        AppLovinBannerPosition.CenterRight => Alignment.Right,
        AppLovinBannerPosition.BottomLeft => Alignment.BottomLeft,
        AppLovinBannerPosition.BottomRight => Alignment.BottomRight,
        _ => Alignment.Bottom,
    };

    private void Refresh(string adUnitId, AdBannerView created)
    {
        // After a Destroy or another Create the field no longer matches, so the old chain stops
        // here without scheduling again.
        if (view != created)
            return;

        // Scheduled ahead of the returns below, so that a hidden banner or a failed load does not
        // break the chain.
        Answer(() => Refresh(adUnitId, created), RefreshSeconds);
        var before = Ad;
        // The first ad is loaded even while the banner is hidden; after that, a hidden banner
        // keeps its ad and requests no more.
        if (before is not null && !created.Object.IsActive)
            return;

        Respond(adUnitId, hasFill: ServiceOutcomes.Current.IsSet(Name) || Time.RealTime >= dryUntil);
        // A failed load leaves the earlier ad in place, which must not be paid for twice. Ad is
        // null if none was ever filled, or if a listener destroyed the banner during Respond.
        if (Ad is not { } ad || ad == before)
            return;
        created.ShowCreative(Creative);
        ReportRevenue(ad);
    }
}
