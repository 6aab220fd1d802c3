using static Skyfold.Engine.Tests.UiFixture;

namespace Skyfold.Engine.Tests;

public class UiGraphicsTests
{
    private static readonly Sprite Coin = Sprite.FromSvg("Coin", "<svg/>", new Vector2(100));

    [Theory]
    [InlineData("Fly", 60, true, false)]
    [InlineData("Tap here to fly again", 140, true, false)]
    [InlineData("Tap here to fly again", 60, false, false)]
    [InlineData("Paralelepípedo-desproporcionadamente", 600, false, true)]
    public void TextWrapsThenShrinksThenOverflows(string text, float height, bool keepsSize, bool overflows)
    {
        using var host = HeadlessHost.Start();
        var label = new Label { Text = text, FontSize = 50, MinFontSize = 25 };
        Overlay(Box(320, height, label));

        Assert.Equal(keepsSize, label.ShownFontSize == 50);
        Assert.Equal(overflows, UiProbe.OverflowingLabels().Contains(label));
    }

    [Fact]
    public void TagsColourTextAndInsertSpritesAndOtherBracketsStay()
    {
        using var host = HeadlessHost.Start();
        var label = new Label { Text = "<sprite=0> <color=#ff0000>ã</color><x>÷", InlineSprites = [Coin] };
        Overlay(Box(600, 100, label));
        var mesh = label.Mesh;

        Assert.Same(Coin, mesh.Art(0).Sprite);
        Assert.Equal("ã<x>÷", string.Concat(Enumerable.Range(1, mesh.QuadCount - 1).Select(quad => mesh.Art(quad).Glyph)));
        Assert.Equal((Color.Red, Color.White), (mesh.Corners(1)[0].Color, mesh.Corners(2)[0].Color));

        label.VisibleCharacters = 3;
        Assert.Equal(2, label.Mesh.QuadCount);
    }

    [Theory]
    [InlineData(400, 30)]
    [InlineData(30, 15)]
    public void SlicedCornersKeepTheirSizeUntilTheyNoLongerFit(float width, float corner)
    {
        using var host = HeadlessHost.Start();
        var image = new Image { Sprite = Sprite.FromSvg("Panel", "<svg/>", new Vector2(100), new Insets(30)) };
        Overlay(Box(width, 200, image));

        var corners = image.Mesh.Corners(0);
        Assert.Equal(new Vector2(corner), corners[1].Position - corners[3].Position);
        Assert.Equal(new Vector2(0.3f), corners[1].Uv);
    }

    [Fact]
    public void EveryParticleOfABurstArrivesOnceEvenPastItsLifetime()
    {
        using var host = HeadlessHost.Start();
        var burst = new UiParticles { Sprite = Coin, Burst = 12, Lifetime = (0.6f, 0.6f), Duration = 0, PlaysOnEnable = true };
        var attractor = new ParticleAttractor();
        var arrivals = new List<float>();
        attractor.Arrived += () => arrivals.Add(Time.RealTime);
        attractor.Add(burst);
        Overlay(Box(0, 0, burst), Box(0, 0, attractor).At(400, 900, 0));

        host.RunSeconds(1);

        Assert.Equal(12, arrivals.Count);
        Assert.InRange(arrivals[0], 0.45, 0.52);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void ACountingHudIsLaidOutAndPaintedWithoutAllocating()
    {
        using var host = HeadlessHost.Start();
        var label = new Label { Sizing = LabelSizing.FitWidth, Style = new TextStyle { OutlineWidth = 0.1f } };
        var canvas = Overlay(Box(600, 100, new RowLayout(), new Mask()).WithChildren(
            Box(100, 100, new Image { Sprite = Coin }, new Button()), Box(0, 100, label))).Get<Canvas>()!;
        var painter = new QuadCounter();
        Count(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(20 * (1 + 2 * 3) + 20 * (1 + 2 * 4), painter.Quads);

        void Count(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                label.SetText(i % 2 == 0 ? "999" : "1.5K");
                host.MovePointer(Middle + new Vector2(i));
                canvas.Paint(painter);
            }
        }
    }

    [Fact]
    public void WhatAFadeIsAboutToShowCanBePaintedAheadOfIt()
    {
        using var host = HeadlessHost.Start();
        var hidden = new CanvasGroup { Alpha = 0 };
        var canvas = Overlay(Box(600, 100, new Image { Sprite = Coin }).WithChildren(
            Box(0, 0, hidden).WithChildren(Box(100, 100, new Image { Sprite = Coin })))).Get<Canvas>()!;
        var (shown, ahead) = (new QuadCounter(), new QuadCounter());

        canvas.Paint(shown);
        canvas.PaintUnfaded(ahead);

        Assert.Equal((1, 2), (shown.Quads, ahead.Quads));
    }

    private sealed class QuadCounter : IUiPainter
    {
        public int Quads { get; private set; }

        public void Begin(in PaintState state)
        {
        }

        public void Quad(ReadOnlySpan<UiVertex> corners, in UiArt art, float dilation) => Quads++;
    }
}
