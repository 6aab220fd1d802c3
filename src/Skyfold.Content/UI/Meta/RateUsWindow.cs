/*
 * Builds the rating window: five star pictures become buttons that report their number to URateUs,
 * which also holds the full and empty sprites to redraw them.
 */
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>Five stars to choose from.</summary>
internal static class RateUsWindow
{
    public static URateUs Build()
    {
        // Kept as an array, since the row, the image list and the click loop must all meet the
        // same five objects.
        var stars = Enumerable.Range(1, 5).Select(number => Picture(Icons.StarEmpty, 140).Named($"Star {number}")).ToArray();
        var window = Window.Titled(Tone.Pink, Title("RATE_US"),
            Stage(Tone.Blue, Picture(Icons.Pilot, 340)),
            Explanation("RATE_US_EXPLANATION"),
            Row(10, stars),
            QuietButton("NO_THANKS", out var noThanks).Named("Decline")).Modal(out var panel);
        var rateUs = new URateUs
        {
            RootCanvasGroup = panel,
            StarImages = [.. stars.Select(star => star.Get<Image>()!)],
            ActiveStarSprite = Icons.Star,
            InactiveStarSprite = Icons.StarEmpty,
        };
        // The index starts at 0, so the first star reports 1 and the fifth 5. Each pass captures
        // its own index.
        foreach (var (index, star) in stars.Index())
            star.Add<Button>().Clicked += () => rateUs.OnRateClick(index + 1);
        noThanks.Clicked += rateUs.NoThanks;
        return rateUs.Hosting(window);
    }
}
