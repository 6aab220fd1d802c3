using static Skyfold.Engine.Tests.UiFixture;

namespace Skyfold.Engine.Tests;

public class UiInputTests
{
    private int clicks;

    [Fact]
    public void APressAndReleaseWithinOneFrameIsAClick()
    {
        using var host = HeadlessHost.Start();
        Overlay(CountingButton());

        Input.Send(new PointerEvent(PointerPhase.Down, Middle));
        Input.Send(new PointerEvent(PointerPhase.Up, Middle));
        host.RunFrames();

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("greyed")]
    [InlineData("group off")]
    [InlineData("covered")]
    [InlineData("masked away")]
    [InlineData("scaled to nothing")]
    public void AButtonOutOfReachIsNotClicked(string why)
    {
        using var host = HeadlessHost.Start();
        var cover = Scene.Add(Stretched(new Canvas { SortOrder = 5 }, new Image()));
        Overlay(Box(300, 300, new CanvasGroup(), new Mask()).As(out var panel).WithChildren(CountingButton().As(out var button)));
        Assert.True(UiProbe.CanPress(button.Get<Button>()!));

        button.Get<Button>()!.Interactable = why != "greyed";
        panel.Get<CanvasGroup>()!.Interactable = why != "group off";
        cover.Get<Image>()!.BlocksPointer = why == "covered";
        panel.UiRect.Size = new Vector2(why == "masked away" ? 0 : 300);
        button.Scaled(why == "scaled to nothing" ? 0 : 1);
        host.Click(Middle);

        Assert.Equal(0, clicks);
        Assert.Empty(UiProbe.PressableButtons());
    }

    [Fact]
    public void DragAndReleaseFollowThePressOutOfTheWindowAndLosingFocusClicksNothing()
    {
        using var host = HeadlessHost.Start();
        var (area, heard) = (new PointerArea(), new List<string>());
        area.Dragged += data => heard.Add($"drag {data.Position.X}");
        area.Released += _ => heard.Add("up");
        area.Clicked += _ => heard.Add("click");
        Overlay(Box(200, 200, area));

        host.Press(Middle);
        host.MovePointer(new Vector2(-50, 0));
        host.Release();
        host.Press(Middle);
        Input.ReleaseAll();
        host.RunFrames();

        Assert.Equal(["drag -50", "up", "up"], heard);
    }

    [Fact]
    public void DraggingFromAButtonScrollsItsListInsteadAndTheListSettlesAtItsEnd()
    {
        using var host = HeadlessHost.Start();
        var content = Box(400, 1000).WithChildren(CountingButton().As(out var button));
        var view = new ScrollView { Content = content.UiRect };
        Overlay(Box(400, 600, view).WithChildren(content));
        var start = UiProbe.CenterOf(button.Transform);

        host.Press(start);
        for (var i = 1; i <= 10; i++)
            host.MovePointer(start + new Vector2(0, 15 * i));
        Assert.Equal(300, view.Offset, 0.01f);
        host.Release();
        host.RunSeconds(2);

        Assert.Equal(0, clicks);
        Assert.Equal(400, view.Offset, 0.5f);
    }

    [Fact]
    public void AFailingClickIsLoggedAndInputGoesOn()
    {
        using var host = HeadlessHost.Start();
        Overlay(CountingButton().As(out var button));
        button.Get<Button>()!.Clicked += () => throw new InvalidOperationException("Broken");

        host.Click(Middle);
        host.Click(Middle);

        Assert.Equal((2, 2), (clicks, host.TakeErrors("Broken").Count));
    }

    private SceneObject CountingButton()
    {
        var button = new Button();
        button.Clicked += () => clicks++;
        return Box(200, 100, button);
    }
}
