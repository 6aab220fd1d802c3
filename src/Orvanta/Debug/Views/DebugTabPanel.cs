/*
 * Builds a bar of tabs and colours the open one. A click travels from the button through
 * TabView.Clicked to ORSDKDebug.OpenTab, which comes back to MarkActive on each bar along the
 * path.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>One bar of tabs: those under <see cref="Parent"/>. They share its width equally.</summary>
public sealed class DebugTabPanel : Behaviour
{
    private readonly List<TabView> _views = [];

    public Tab? Parent { get; set; }

    public Tab AddTab(string label, TabView template)
    {
        var view = Scene.Instantiate(template, Transform);
        view.Object.Name = view.Label.Text = label;
        view.Tab = new Tab(label, this);
        view.Clicked += tab => ORSDKDebug.Instance.OpenTab(tab.Label);
        _views.Add(view);

        // Each new tab narrows the others, so all anchors are set again. With three tabs the
        // second spans 1/3 to 2/3 of the width; the cast to float prevents integer division.
        foreach (var (index, each) in _views.Index())
        {
            each.UiRect.AnchorMin = new Vector2((float)index / _views.Count, 0);
            each.UiRect.AnchorMax = new Vector2((index + 1f) / _views.Count, 1);
        }

        return view.Tab;
    }

    public void MarkActive(string label)
    {
        foreach (var view in _views)
            view.Background.Color = view.Tab.Label == label ? view.ActiveColor : view.InactiveColor;
    }
}

/// <summary>One tab in a bar.</summary>
public sealed class TabView : Behaviour
{
    public event Action<Tab>? Clicked;

    public required Button Button { get; init; }
    public required Label Label { get; init; }
    public required Image Background { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }
    public Tab Tab { get; set; } = null!;

    /// <summary>
    /// Tab is read at the click, since AddTab assigns it only after instantiating the view.
    /// </summary>
    protected override void OnCreate() => Button.Clicked += () => Clicked?.Invoke(Tab);
}
