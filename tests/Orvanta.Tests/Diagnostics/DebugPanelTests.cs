/*
 * Works the debug panel as a user would, through simulated presses, clicks and typed text on a
 * booted host. Tests add elements to the Modules tab through ORSDKDebug.Instance, show the panel,
 * and then check the callbacks heard or the states displayed.
 */
using OrvantaSDK.Module.Debug;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class DebugPanelTests
{
    private const string Tab = "Modules";

    [Fact]
    public void ThePanelIsDormantUntilAskedForAndThenOpensFromItsWidget()
    {
        using var host = Boot();
        Assert.Null(Scene.Find<DebugCoreView>(includeInactive: true));

        var debug = ORSDKDebug.Instance;
        var widget = Scene.Find<DebugWidget>()!;
        // Press, move and release make a drag: it moves the widget and stores its position, but
        // must not open the panel as a click does.
        host.Press(UiProbe.CenterOf(widget));
        host.MovePointer(new Vector2(100, 200));
        host.Release();
        Assert.False(debug.DebugObject!.Object.IsActive);
        Assert.Equal(widget.UiRect.AnchoredPosition.X, Preferences.GetFloat("Orvanta.DebugWidgetPositionX"));

        host.Click(widget);
        Assert.Equal(Tab, debug.ActiveTab);
        host.Click("Commands");
        Assert.Equal("Application", debug.ActiveTab);
        // After the switch to the Application tab, the button that led to it is no longer found.
        Assert.Null(FindButton(Tab));
        host.Click("Close");
        Assert.False(debug.DebugObject.Object.IsActive);

        // An unknown tab gives null and an error instead of an exception, so callers have to check
        // the result.
        Assert.Null(debug.CreateInfo("Nowhere", "Section", "Label", "Text"));
        Assert.Single(host.TakeErrors("No menu data for tab Nowhere!"));
    }

    [Fact]
    public void EachElementAnswersThePointer()
    {
        using var host = Boot();
        var (debug, heard) = (ORSDKDebug.Instance, new List<object>());
        var button = debug.CreateButton(Tab, "A", "Button", null, () => true, () => heard.Add("pressed"))!;
        var toggle = debug.CreateToggle(Tab, "A", "Toggle", false, null, null, isOn => heard.Add(isOn))!;
        // The start value 99 lies above the maximum of 10, so it is clamped and reported at
        // creation; that is why 10 comes first in the list below.
        var slider = debug.CreateSlider(
            Tab, "A", "Slider", new(0, 10, 99, true, true), null, () => true, value => heard.Add(value))!;
        var input = debug.CreateInputField(Tab, "B", "Input", "a", heard.Add)!;
        var dropdown = debug.CreateDropdown(Tab, "B", "Dropdown", ["One", "Two"], 0, index => heard.Add(index))!;
        debug.SetDebugActive(true);
        host.RunFrames(3);

        host.Click(button).Click(toggle.Button).Click(slider.Slider).Click(input.Field);
        // The backspace empties the field and b fills it, and each change is heard by itself: ""
        // and then "b".
        Input.SendText($"{Input.Backspace}b");
        host.Click(dropdown.OpenButton).Click(dropdown.OptionList.Children[1]);
        // The clicks on the dropdown took the focus from the input field, so this text must reach
        // nobody.
        Input.SendText("unheard");
        host.Click(button.GetInParent<ContentSection>()!.FoldButton);

        Assert.Equal([10f, "pressed", true, 5f, "", "b", 1], heard);
        Assert.False(UiProbe.IsVisible(button));
    }

    [Fact]
    public void ElementsFollowTheirConditionsAsOftenAsTheyAskedAndOnlyWhileShown()
    {
        using var host = Boot();
        var (debug, isOn) = (ORSDKDebug.Instance, false);
        var everyFrame = debug.CreateStatus(Tab, "A", "Frame", false, () => true, () => isOn, updateEveryFrame: true)!;
        var atIntervals = debug.CreateStatus(Tab, "A", "Interval", false, () => true, () => isOn)!;
        var byHand = debug.CreateStatus(Tab, "A", "Hand", false, () => isOn, out var update)!;

        isOn = true;
        host.RunFrames(2);
        // The panel is still hidden, so no condition has been read although isOn has changed.
        Assert.Equal((false, false, false), States());
        debug.SetDebugActive(true);
        // Showing the panel refreshes the first two at once; the third waits for its update call.
        Assert.Equal((true, true, false), States());
        update!();
        isOn = false;
        host.RunFrames(2);
        // Two frames are enough for the per-frame element to turn off, but too short for the
        // interval one. The manual one keeps the true it read in update.
        Assert.Equal((false, true, true), States());
        host.RunSeconds(0.6);
        // After 0.6 seconds the interval has passed; without another update call the manual
        // element never changes.
        Assert.Equal((false, false, true), States());

        (bool, bool, bool) States() => (everyFrame.IsActive, atIntervals.IsActive, byHand.IsActive);
    }
}
