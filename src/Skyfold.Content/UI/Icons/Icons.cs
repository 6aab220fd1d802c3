/*
 * Gives out the game's icons as sprites, each read from an SVG in the assembly the first time it
 * is asked for. A property keeps its sprite in its own backing field, so later reads return the
 * same instance. Load does the work: it reads the SVG text, takes the size from the viewBox and
 * makes the sprite from both.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyfold.Content;

/// <summary>The game's icons, one for each SVG file in this folder.</summary>
public static partial class Icons
{
    /// <summary>
    /// The name must match the SVG's file name without its extension, in lower case with hyphens,
    /// as "arrow-up" for ArrowUp. A wrong name does not show at build time, only when the property
    /// is first read.
    /// </summary>
    public static Sprite Airplane => field ??= Load("airplane");
    public static Sprite Anchor => field ??= Load("anchor");
    public static Sprite ArrowUp => field ??= Load("arrow-up");
    public static Sprite Back => field ??= Load("back");
    public static Sprite Blueprint => field ??= Load("blueprint");
    public static Sprite Boss => field ??= Load("boss");
    public static Sprite Check => field ??= Load("check");
    public static Sprite Chest => field ??= Load("chest");
    public static Sprite ChestOpen => field ??= Load("chest-open");
    public static Sprite Clock => field ??= Load("clock");
    public static Sprite Close => field ??= Load("close");
    public static Sprite Cloud => field ??= Load("cloud");
    public static Sprite Coin => field ??= Load("coin");
    public static Sprite CoinPile => field ??= Load("coin-pile");
    public static Sprite CoinSack => field ??= Load("coin-sack");
    public static Sprite Confetti => field ??= Load("confetti");
    public static Sprite Consent => field ??= Load("consent");
    public static Sprite Crown => field ??= Load("crown");
    public static Sprite Dial => field ??= Load("dial");
    public static Sprite Document => field ??= Load("document");
    /// <summary>
    /// The settings window uses this both as the language row's first picture and as its sprite for
    /// English, with Portuguese as the other choice.
    /// </summary>
    public static Sprite English => field ??= Load("english");
    public static Sprite Explosion => field ??= Load("explosion");
    public static Sprite Finish => field ??= Load("finish");
    public static Sprite Flag => field ??= Load("flag");
    public static Sprite Gear => field ??= Load("gear");
    public static Sprite Gem => field ??= Load("gem");
    public static Sprite GemChest => field ??= Load("gem-chest");
    public static Sprite GemPile => field ??= Load("gem-pile");
    public static Sprite GemSack => field ??= Load("gem-sack");
    public static Sprite Gift => field ??= Load("gift");
    public static Sprite Glow => field ??= Load("glow");
    public static Sprite GoldenRain => field ??= Load("golden-rain");
    public static Sprite Hand => field ??= Load("hand");
    public static Sprite Hill => field ??= Load("hill");
    public static Sprite Income => field ??= Load("income");
    public static Sprite Lock => field ??= Load("lock");
    public static Sprite Logo => field ??= Load("logo");
    public static Sprite Map => field ??= Load("map");
    public static Sprite MedalBronze => field ??= Load("medal-bronze");
    public static Sprite MedalGold => field ??= Load("medal-gold");
    public static Sprite MedalSilver => field ??= Load("medal-silver");
    public static Sprite Moon => field ??= Load("moon");
    public static Sprite Needle => field ??= Load("needle");
    public static Sprite NoAds => field ??= Load("no-ads");
    public static Sprite Pilot => field ??= Load("pilot");
    public static Sprite Plus => field ??= Load("plus");
    public static Sprite Pointer => field ??= Load("pointer");
    public static Sprite Portuguese => field ??= Load("portuguese");
    public static Sprite PremiumRocket => field ??= Load("premium-rocket");
    public static Sprite Rays => field ??= Load("rays");
    public static Sprite Rocket => field ??= Load("rocket");
    public static Sprite Shield => field ??= Load("shield");
    public static Sprite Shop => field ??= Load("shop");
    /// <summary>
    /// SlingshotIcons returns this very sprite for a default finish, and gives its Size to the
    /// repainted ones, so all of them lay out alike.
    /// </summary>
    public static Sprite Slingshot => field ??= Load("slingshot");
    public static Sprite SoundOff => field ??= Load("sound-off");
    public static Sprite SoundOn => field ??= Load("sound-on");
    public static Sprite Sparkle => field ??= Load("sparkle");
    public static Sprite Star => field ??= Load("star");
    public static Sprite StarEmpty => field ??= Load("star-empty");
    public static Sprite StickBase => field ??= Load("stick-base");
    public static Sprite Swap => field ??= Load("swap");
    public static Sprite Target => field ??= Load("target");
    public static Sprite Task => field ??= Load("task");
    public static Sprite Ticket => field ??= Load("ticket");
    public static Sprite TicketPile => field ??= Load("ticket-pile");
    public static Sprite Trophy => field ??= Load("trophy");
    public static Sprite VibrationOff => field ??= Load("vibration-off");
    public static Sprite VibrationOn => field ??= Load("vibration-on");
    public static Sprite Video => field ??= Load("video");
    public static Sprite Wing => field ??= Load("wing");
    public static Sprite Wrench => field ??= Load("wrench");

    /// <summary>
    /// Keeps nothing itself: each call reads the file and makes a new sprite, so callers hold on to
    /// the result, as the properties above do. The folder is a parameter so that SVGs kept
    /// elsewhere in the assembly can be loaded the same way.
    /// </summary>
    internal static Sprite Load(string name, string folder = "UI/Icons")
    {
        var svg = DataTable.ReadText(typeof(Icons).Assembly, $"{folder}/{name}.svg");
        // Group 1 is the width and group 2 the height: viewBox="0 0 128 96" gives a size of 128 by
        // 96. Without a match both groups are empty, and Number throws a FormatException instead
        // of returning a sprite with no size.
        var box = ViewBox().Match(svg).Groups;
        return Sprite.FromSvg(name, svg, new Vector2(Number(box[1]), Number(box[2])));

        // Parses the matched span in place, without a substring, and independently of the player's
        // locale.
        static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Expects an origin of 0 0, single spaces and whole numbers, so an icon's SVG has to write its
    /// viewBox that way. The matcher is generated at build time, which is why the method and the
    /// class are partial.
    /// </summary>
    [GeneratedRegex("""viewBox="0 0 (\d+) (\d+)""")]
    private static partial Regex ViewBox();
}
