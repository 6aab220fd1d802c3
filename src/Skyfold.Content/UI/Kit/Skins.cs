using static Skyfold.Content.Theme;

namespace Skyfold.Content;

/// <summary>The stretchable shapes that widgets are made of, each drawn once for each tone.</summary>
public static class Skins
{
    /// <summary>How far the middle of a lipped face lies above the middle of its rectangle.</summary>
    public const float FaceLift = 8;

    private static readonly Dictionary<(string, Tone), Sprite> drawn = [];

    /// <summary>A window: a cream sheet in a blue frame.</summary>
    public static Sprite Window => Draw("Window", Tone.Blue, 240, 240, WindowBorder, static _ => $"""
        {WindowFrame}
        <rect x="29" y="29" width="182" height="154" rx="43" fill="{Tone.Cream.Lip}"/>
        <rect x="29" y="38" width="182" height="145" rx="43" fill="#fff6df"/>
        """);

    /// <summary>A window's blue frame around a deep violet sheet, for cards that bring their own colours.</summary>
    public static Sprite DarkWindow => Draw("Dark window", Tone.Blue, 240, 240, WindowBorder, static _ => $"""
        {WindowFrame}
        <rect x="29" y="29" width="182" height="154" rx="43" fill="#1b1f5e"/>
        """);

    /// <summary>A hollow in a cream panel, for a picture or a list.</summary>
    public static Sprite Well => Draw("Well", Tone.Cream, 100, 100, new(44), static _ => $"""
        <rect width="100" height="100" rx="34" fill="{Tone.Cream.Lip}"/>
        <rect y="7" width="100" height="93" rx="34" fill="#f6e0b4"/>
        """);

    /// <summary>The dark, see-through pill behind counters and captions.</summary>
    public static Sprite Glass => Draw("Glass", Tone.Navy, 100, 100, new(48), static _ => $"""
        <rect x="2" y="2" width="96" height="96" rx="46" fill="{InkHex}" fill-opacity=".62" stroke="{InkHex}" stroke-width="4"/>
        """);

    /// <summary>The solid dark pill of a counter, with a lighter rim, that reads the same over any sky.</summary>
    public static Sprite Plate => Draw("Plate", Tone.Navy, 100, 100, new(48), static _ => $"""
        <rect x="2" y="2" width="96" height="96" rx="46" fill="{InkHex}"/>
        <rect x="7" y="7" width="86" height="86" rx="41" fill="#2c3470"/>
        <rect x="7" y="7" width="86" height="39" rx="39" fill="#3b4485" opacity=".6"/>
        """);

    /// <summary>The groove of a progress bar.</summary>
    public static Sprite Track => Draw("Track", Tone.Navy, 80, 80, new(39), static _ => $"""
        <rect width="80" height="80" rx="39" fill="{InkHex}"/>
        <rect x="7" y="12" width="66" height="61" rx="31" fill="#3b4485"/>
        """);

    /// <summary>A white rounded rectangle, to tint or to mask with.</summary>
    public static Sprite Rounded =>
        Draw("Rounded", Tone.Sky, 72, 72, new(34), static _ => """<rect width="72" height="72" rx="32" fill="#fff"/>""");

    /// <summary>A white disc, to tint or to mask with.</summary>
    public static Sprite Circle =>
        Draw("Circle", Tone.Sky, 128, 128, default, static _ => """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>A glossy key with a darker lower lip.</summary>
    public static Sprite Button(Tone tone) => Draw("Button", tone, 120, 120, new(50, 46, 50, 58), static tone => $"""
        <rect y="10" width="120" height="110" rx="38" fill="{InkHex}" opacity=".3"/>
        <rect width="120" height="114" rx="36" fill="{InkHex}"/>
        <rect x="5" y="5" width="110" height="103" rx="31" fill="{tone.Lip}"/>
        <rect x="5" y="5" width="110" height="91" rx="31" fill="url(#face)"/>
        <path d="M8 36Q8 8 36 8H84Q112 8 112 36 108 14 84 14H36Q12 14 8 36z" fill="#fff" opacity=".5"/>
        <ellipse cx="26" cy="25" rx="9" ry="5.500" transform="rotate(-38 26 25)" fill="#fff" opacity=".85"/>
        """);

    /// <summary>A matt slab with a lip, to carry other widgets.</summary>
    public static Sprite Card(Tone tone) => Draw("Card", tone, 140, 160, new(50, 50, 50, 62), static tone => $"""
        <rect y="12" width="140" height="148" rx="42" fill="{InkHex}" opacity=".3"/>
        <rect width="140" height="153" rx="40" fill="{InkHex}"/>
        <rect x="5" y="5" width="130" height="142" rx="35" fill="{tone.Lip}"/>
        <rect x="5" y="5" width="130" height="131" rx="35" fill="url(#face)"/>
        <rect x="8" y="8" width="124" height="125" rx="32" fill="none" stroke="#fff" stroke-width="5" opacity=".35"/>
        """);

    /// <summary>A flat outlined pill, for badges and tags.</summary>
    public static Sprite Pill(Tone tone) => Draw("Pill", tone, 80, 80, new(39), static tone => $"""
        <rect width="80" height="80" rx="39" fill="{InkHex}"/>
        <rect x="6" y="6" width="68" height="68" rx="33" fill="{tone.Lip}"/>
        <rect x="6" y="6" width="68" height="62" rx="31" fill="url(#face)"/>
        """);

    /// <summary>The filled part of a progress bar.</summary>
    public static Sprite Fill(Tone tone) => Draw("Fill", tone, 80, 64, new(31), static tone => $"""
        <rect width="80" height="64" rx="31" fill="{tone.Lip}"/>
        <rect width="80" height="56" rx="28" fill="url(#face)"/>
        <rect x="16" y="8" width="48" height="11" rx="5.500" fill="#fff" opacity=".5"/>
        """);

    /// <summary>A switch that shows a setting's state: its knob at the right on a green track, or at the left on grey.</summary>
    public static Sprite Switch(bool on) => Draw(on ? "Switch on" : "Switch off", on ? Tone.Green : Tone.Grey, 124, 76, default,
        static tone => SwitchBody(on: tone == Tone.Green));

    /// <summary>A round key.</summary>
    public static Sprite Disc(Tone tone) => Draw("Disc", tone, 128, 128, default, static tone => $"""
        <circle cx="64" cy="67" r="61" fill="{InkHex}" opacity=".3"/>
        <circle cx="64" cy="62" r="61" fill="{InkHex}"/>
        <circle cx="64" cy="62" r="56.500" fill="{tone.Lip}"/>
        <ellipse cx="64" cy="57.500" rx="55.500" ry="52" fill="url(#face)"/>
        <path d="M18 44Q28 17 56 13" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".6"/>
        """);

    /// <summary>A round sign: a face in the tone inside a white rim, to carry a picture that stands in the world.</summary>
    public static Sprite Roundel(Tone tone) => Draw("Roundel", tone, 128, 128, default, static tone => $"""
        <circle cx="64" cy="64" r="63" fill="{InkHex}"/>
        <circle cx="64" cy="64" r="57" fill="#fff"/>
        <circle cx="64" cy="64" r="49" fill="{tone.Lip}"/>
        <circle cx="64" cy="64" r="46" fill="url(#face)"/>
        <path d="M30 50Q38 26 62 21" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".5"/>
        """);

    /// <summary>A title band with folded tails; it stretches sideways only.</summary>
    public static Sprite Ribbon(Tone tone) => Draw("Ribbon", tone, 320, 160, new(140, 0), static tone => $"""
        <g stroke="{InkHex}" stroke-width="7" stroke-linejoin="round">
          <path d="M110 44H6L34 98 6 152H110zM210 44H314L286 98 314 152H210z" fill="{tone.Lip}"/>
          <path d="M66 124H110V152zM254 124H210V152z" fill="{InkHex}"/>
          <rect x="62" y="5" width="196" height="124" rx="20" fill="url(#face)"/>
        </g>
        <path d="M66 106Q66 125 84 125.500H236Q254 125 254 106 250 114 236 114H84Q70 114 66 106z" fill="{tone.Lip}" opacity=".7"/>
        <rect x="80" y="15" width="160" height="8" rx="4" fill="#fff" opacity=".45"/>
        """);

    private static string SwitchBody(bool on) => $"""
        <rect y="4" width="124" height="72" rx="36" fill="{InkHex}" opacity=".3"/>
        <rect width="124" height="72" rx="36" fill="{InkHex}"/>
        <rect x="6" y="6" width="112" height="60" rx="30" fill="{(on ? Tone.Green : Tone.Grey).Lip}"/>
        <rect x="6" y="6" width="112" height="54" rx="27" fill="url(#face)"/>
        <circle cx="{(on ? 86 : 38)}" cy="38" r="28" fill="{InkHex}"/>
        <circle cx="{(on ? 86 : 38)}" cy="35" r="23" fill="#fff"/>
        <path d="M{(on ? 73 : 25)} 29Q{(on ? 78 : 30)} 20 {(on ? 88 : 40)} 19" fill="none" stroke="#c9d1e3" stroke-width="4" stroke-linecap="round"/>
        """;

    // The body is only written out for a shape and tone not drawn yet, as widgets ask for their skins each time they are built.
    private static Insets WindowBorder => new(90, 90, 90, 110);

    /// <summary>The blue frame that both windows draw their sheet in.</summary>
    private static string WindowFrame => $"""
        <rect y="20" width="240" height="220" rx="72" fill="{InkHex}" opacity=".35"/>
        <rect width="240" height="228" rx="70" fill="{InkHex}"/>
        <rect x="7" y="7" width="226" height="213" rx="63" fill="{Tone.Blue.Lip}"/>
        <rect x="7" y="7" width="226" height="197" rx="63" fill="url(#face)"/>
        <rect x="25" y="25" width="190" height="162" rx="47" fill="{Tone.Blue.Lip}"/>
        """;

    private static Sprite Draw(string shape, Tone tone, int width, int height, Insets border, Func<Tone, string> body)
    {
        if (drawn.TryGetValue((shape, tone), out var sprite))
            return sprite;
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
            <linearGradient id="face" x2="0" y2="1">
              <stop offset=".15" stop-color="{tone.Light}"/><stop offset=".7" stop-color="{tone.Main}"/>
            </linearGradient>
            {body(tone)}
            </svg>
            """;
        return drawn[(shape, tone)] = Sprite.FromSvg(shape, svg, new Vector2(width, height), border);
    }
}
