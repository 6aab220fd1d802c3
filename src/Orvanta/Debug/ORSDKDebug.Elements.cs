/*
 * Creates the panel's elements, from buttons and sliders to dropdowns and input fields. Each
 * factory calls Create, which finds the tab's page, finds or adds the section and instantiates the
 * template; the factory then wires in the caller's callbacks. All but dropdowns and input fields
 * go on through Watch, which attaches the checks, runs a first update and may put the element in
 * one of the two lists that the constructor's routines poll. The overloads with an out action pass
 * no auto-update check and end in HandOver, which leaves the updating to their caller.
 */
namespace OrvantaSDK.Module.Debug;

// Every element goes into a named section of a leaf tab; an unknown tab is logged and gives null. An element either names
// when it wants to be updated by the panel, or hands back the action that updates it.
public sealed partial class ORSDKDebug
{
    public DebugButton? CreateButton(
        string tab, string section, string label, Func<bool>? isAutoUpdate, Func<bool> isActive, Action onClick,
        bool updateEveryFrame = false)
    {
        var button = Create(tab, section, label, templates => templates.Button);
        // With an unknown tab the button is null: the subscription is skipped and Watch passes the
        // null on.
        button?.Button.Clicked += onClick;
        return Watch(button, isAutoUpdate, isActive, updateEveryFrame);
    }

    /// <summary>
    /// The null given for isAutoUpdate keeps the button out of both polling lists, so after the
    /// first check in Watch it is checked again through updateActivity or UpdateTab.
    /// </summary>
    public DebugButton? CreateButton(
        string tab, string section, string label, Func<bool> isActive, Action onClick, out Action? updateActivity) =>
        HandOver(CreateButton(tab, section, label, null, isActive, onClick), out updateActivity);

    public DebugSlider? CreateSlider(
        string tab, string section, string label, SliderSetup setup, Func<bool>? isAutoUpdate, Func<bool> isActive,
        Action<float> onChange, bool updateEveryFrame = false)
    {
        var slider = Create(tab, section, label, templates => templates.Slider);
        slider?.Setup(setup, onChange);
        return Watch(slider, isAutoUpdate, isActive, updateEveryFrame);
    }

    public DebugSlider? CreateSlider(
        string tab, string section, string label, SliderSetup setup, Func<bool> isActive, Action<float> onChange,
        out Action? updateActivity) =>
        HandOver(CreateSlider(tab, section, label, setup, null, isActive, onChange), out updateActivity);

    /// <summary>
    /// Wraps the fixed text in a function so that it takes the same path as a changing one; without
    /// an update check it is not polled.
    /// </summary>
    public DebugInfo? CreateInfo(string tab, string section, string label, string info) =>
        CreateInfo(tab, section, label, () => info, isUpdateNeeded: null);

    public DebugInfo? CreateInfo(
        string tab, string section, string label, Func<string> info, Func<bool>? isUpdateNeeded, bool updateEveryFrame = false)
    {
        var line = Create(tab, section, label, templates => templates.Info);
        // Set before Watch, because Watch runs UpdateActivity at once.
        line?.Source = info;
        return Watch(line, isUpdateNeeded, () => true, updateEveryFrame);
    }

    public DebugInfo? CreateInfo(string tab, string section, string label, Func<string> info, out Action? updateActivity) =>
        HandOver(CreateInfo(tab, section, label, info, isUpdateNeeded: null), out updateActivity);

    public DebugToggle? CreateToggle(
        string tab, string section, string label, bool initialValue, Func<bool>? isAutoUpdate, Func<bool>? isActive,
        Action<bool> onChange, bool updateEveryFrame = false)
    {
        var toggle = Create(tab, section, label, templates => templates.Toggle);
        // The value goes in before onChange is subscribed, so the caller's handler does not hear
        // of the initial value as if the user had changed it.
        toggle?.IsActive = initialValue;
        toggle?.Changed += onChange;
        return Watch(toggle, isAutoUpdate, isActive, updateEveryFrame);
    }

    public DebugToggle? CreateToggle(
        string tab, string section, string label, bool initialValue, Func<bool>? isActive, Action<bool> onChange,
        out Action? updateActivity) =>
        HandOver(CreateToggle(tab, section, label, initialValue, null, isActive, onChange), out updateActivity);

    public DebugStatus? CreateStatus(
        string tab, string section, string label, bool initialValue, Func<bool>? isAutoUpdate, Func<bool>? isActive,
        bool updateEveryFrame = false)
    {
        var status = Create(tab, section, label, templates => templates.Status);
        status?.IsActive = initialValue;
        return Watch(status, isAutoUpdate, isActive, updateEveryFrame);
    }

    public DebugStatus? CreateStatus(
        string tab, string section, string label, bool initialValue, Func<bool>? isActive, out Action? updateActivity) =>
        HandOver(CreateStatus(tab, section, label, initialValue, null, isActive), out updateActivity);

    public DebugDropdown? CreateDropdown(
        string tab, string section, string label, IReadOnlyList<string> options, int initialIndex, Action<int> onSelected)
    {
        var dropdown = Create(tab, section, label, templates => templates.Dropdown);
        dropdown?.Setup(options, initialIndex, onSelected);
        // Returned without Watch, so a dropdown has no activity check and is not polled.
        return dropdown;
    }

    public DebugInputField? CreateInputField(
        string tab, string section, string label, string initialText, Action<string> onChanged)
    {
        var input = Create(tab, section, label, templates => templates.InputField);
        // As with the toggle, the text is set before the handler is added, so it does not reach
        // onChanged.
        input?.Text = initialText;
        input?.Changed += onChanged;
        return input;
    }

    private static T? HandOver<T>(T? element, out Action? updateActivity) where T : DebugObjectWithStateUpdate
    {
        // A null element gives a null action, so the caller has to allow for that before running
        // it.
        updateActivity = element is null ? null : element.UpdateActivity;
        return element;
    }

    private T? Create<T>(string tab, string sectionName, string label, Func<DebugObjects, T> templateOf) where T : DebugElement
    {
        // Without templates this stops before ContentOf is asked, since the constructor has
        // already logged the cause. An unknown tab is logged inside ContentOf.
        if (_templates is null || ContentOf(tab) is not { } content)
            return null;

        // Section names are unique within a tab: the first element to use a name adds the section
        // and later ones join it. Looking first also keeps AddSection from warning about a
        // duplicate.
        var section = content.ContentSections.GetValueOrDefault(sectionName)
                      ?? content.AddSection(sectionName, _templates.ContentSection);
        var element = Scene.Instantiate(templateOf(_templates), section.Container);
        element.Label.Text = label;
        return element;
    }

    private T? Watch<T>(T? element, Func<bool>? isAutoUpdate, Func<bool>? isActive, bool updateEveryFrame)
        where T : DebugObjectWithStateUpdate
    {
        if (element is null)
            return null;

        element.IsUpdateNeeded = isAutoUpdate;
        element.ActivityCheck = isActive;
        // Runs after both checks are attached, so the element does not have to wait for a poll to
        // get its first state.
        element.UpdateActivity();
        // An element joins one list at most. With isAutoUpdate null it joins neither, even if
        // updateEveryFrame is true; otherwise it is polled each frame or every 0.5 seconds.
        if (isAutoUpdate is not null)
            (updateEveryFrame ? _updatedEveryFrame : _updatedAtIntervals).Add(element);
        return element;
    }
}
