using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>Modal windows: the world dims, and a framed sheet with a ribbon title pops up, as tall as its rows.</summary>
public static partial class Window
{
    public const float Width = 920;

    /// <summary>The room for a row between the frame's sides.</summary>
    public const float InnerWidth = 800;

    private const string SheetName = "Sheet";

    /// <summary>A full-screen layer with the backdrop and the sheet.</summary>
    public static SceneObject Titled(SceneObject title, params SceneObject[] rows) => Titled(Tone.Orange, title, rows);

    public static SceneObject Titled(Tone ribbon, SceneObject title, params SceneObject[] rows) =>
        Layer("Window", Backdrop(), Sheet(ribbon, title, rows).Shift(0, Theme.BannerHeight / 3).PoppingIn());

    /// <summary>The sheet alone, with no backdrop and no entrance.</summary>
    public static SceneObject Sheet(Tone ribbon, SceneObject title, params SceneObject[] rows) =>
        Panel(Skins.Window, Width, 0, rows).Named(SheetName).Blocking()
            .WithChildren(Ribbon(ribbon, Width - 130, title).OutsideLayout().Pin(Alignment.Top, 0, 62))
            .With(new ColumnLayout { Spacing = 28, Padding = new Insets(0, 130, 0, 96), FitsContent = true });

    /// <summary>Literal text for the ribbon, or text that the game sets.</summary>
    public static SceneObject Title(string text) => Text(text, 68, 0, 0);

    /// <summary>The sheet of a window, for animating it or pinning more to it.</summary>
    public static SceneObject SheetOf(SceneObject window) => window.Transform.Find(SheetName)?.Object ?? window;

    /// <summary>Adds the red cross on the sheet's corner.</summary>
    public static SceneObject WithClose(this SceneObject window, out Button close)
    {
        SheetOf(window).WithChildren(Buttons.Close(out close).OutsideLayout().Pin(Alignment.TopRight, 36, 46));
        return window;
    }
}
