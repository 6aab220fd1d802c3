using static Skyfold.Engine.Tests.UiFixture;

namespace Skyfold.Engine.Tests;

public class UiLayoutTests
{
    [Theory]
    [InlineData(540, 960, 0, 540, 1920)]
    [InlineData(1920, 960, 690, 540, 1920)]
    [InlineData(540, 1200, 0, 540, 2400)]
    public void TheOverlayIsACentredColumn(int width, int height, float left, float columnPixels, float heightInUnits)
    {
        using var host = HeadlessHost.Start();
        Overlay(Stretched().As(out var panel));

        Screen.Resize(width, height);
        host.RunFrames();

        Assert.Equal(new Rect(left, 0, columnPixels, height), panel.UiRect.ScreenRect);
        Assert.Equal(new Vector2(1080, heightInUnits), panel.UiRect.Size);
    }

    [Fact]
    public void AnOverlayTakesNoPoseFromTheObjectItLivesUnder()
    {
        using var host = HeadlessHost.Start();
        var airplane = Scene.Create("Airplane").At(5, 6, 7).Turned(20, 30, 40).Scaled(0);
        var hud = Scene.Instantiate(Template.Of(() => Stretched(new Canvas()).WithChildren(Box(200, 100))), airplane.Transform);

        airplane.At(50, 0, 0);

        Assert.Equal(new Rect(220, 455, 100, 50), hud.Transform.Children[0].UiRect.ScreenRect);
    }

    [Fact]
    public void InactiveUiHasItsSizesAndPlacesAtOnce()
    {
        using var host = HeadlessHost.Start();
        var label = new Label { Text = "Hello", Sizing = LabelSizing.FitWidth };
        var column = new ColumnLayout { Alignment = Alignment.TopLeft, Spacing = 10, Padding = new(20) };
        Overlay(Stretched(column).Inactive().WithChildren(
            Box(300, 100),
            Box(300, 500).Inactive(),
            Box(0, 60, new RowLayout { FitsContent = true }).As(out var row).WithChildren(Box(40, 40), Box(0, 60, label))));

        Assert.InRange(label.UiRect.Size.X, 100, 140);
        Assert.Equal(40 + label.UiRect.Size.X, row.UiRect.Size.X, 0.01f);
        Assert.Equal(20 / 2f, row.UiRect.ScreenRect.Min.X, 0.01f);
        Assert.Equal(960 - (20 + 100 + 10) / 2f, row.UiRect.ScreenRect.Max.Y, 0.01f);
    }

    [Fact]
    public void ALayoutClosesGapsButLeavesATweenedChildAlone()
    {
        using var host = HeadlessHost.Start();
        Overlay(Box(400, 100, new RowLayout()).WithChildren(Box(100, 100).As(out var first), Box(100, 100).As(out var second)));

        second.UiRect.AnchoredPosition += new Vector2(0, 30);
        host.RunFrames();
        Assert.Equal(new Vector2(50, 30), second.UiRect.AnchoredPosition);

        first.SetActive(false);
        host.RunFrames();
        Assert.Equal(Vector2.Zero, second.UiRect.AnchoredPosition);
    }

    [Fact]
    public void WorldPositionsHoldUnderAParentWithAnOffCentrePivot()
    {
        using var host = HeadlessHost.Start();
        Overlay(Box(400, 400).As(out var parent), Box(50, 50).As(out var moved));
        parent.UiRect.Pivot = Vector2.Zero;

        var spawned = Scene.Instantiate(Template.Of(() => Box(10, 10)), new Vector3(100, 200, 0), Quaternion.Identity,
            parent.Transform);
        moved.Transform.SetParent(parent.Transform);

        Assert.Equal(new Vector2(100, 200), UiProbe.CenterOf(spawned.Transform));
        Assert.Equal(Middle, UiProbe.CenterOf(moved.Transform));
        Assert.Equal(new Vector2(-200), moved.UiRect.AnchoredPosition);
    }
}
