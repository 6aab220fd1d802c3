/*
 * Owns the panel's life: the constructor loads the templates, has the builder make the window,
 * opens the first tab, hides the window and starts two endless routines that poll the watched
 * elements. OpenTab switches bars and pages along the path to a leaf tab. If the templates are
 * missing, the builder stays null, no routine starts, and opening or showing the panel does
 * nothing.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>The developer's panel. It is built, hidden, at the first read of <see cref="Instance"/>.</summary>
public sealed partial class ORSDKDebug
{
    private const string FirstTab = "Modules";
    private const float UpdateIntervalSeconds = 0.5f;

    private readonly List<DebugObjectWithStateUpdate> _updatedEveryFrame = [];
    private readonly List<DebugObjectWithStateUpdate> _updatedAtIntervals = [];
    private readonly DebugConfig _config = new();
    private readonly DebugObjects? _templates = Assets.Load<DebugObjects>(DebugConstants.DebugObjectsResourcesPath);
    private readonly DebugBuilder? _builder;

    private ORSDKDebug()
    {
        if (_templates is null)
        {
            Orvanta.Logger.LogError("No debug objects in resources " + DebugConstants.DebugObjectsResourcesPath);
            return;
        }

        _builder = new DebugBuilder(_templates, _config);
        OpenTab(FirstTab);
        SetDebugActive(false);

        var runner = Orvanta.ServiceLocator.Require<IRoutineRunner>();
        runner.Run(KeepUpdating(_updatedAtIntervals, Wait.RealSeconds(UpdateIntervalSeconds)));
        runner.Run(KeepUpdating(_updatedEveryFrame, Wait.Frame));
    }

    public static ORSDKDebug Instance => field ??= new ORSDKDebug();

    /// <summary>
    /// Holds the label of the open leaf tab; until the first tab opens it matches no page that has
    /// to be hidden.
    /// </summary>
    public string ActiveTab { get; private set; } = "None";
    public DebugCoreView? DebugObject => _builder?.CoreView;

    public void SetDebugActive(bool active) => DebugObject?.Object.SetActive(active);

    /// <summary>A tab that has tabs under it opens on the first of them.</summary>
    public void OpenTab(string label)
    {
        if (_builder is null || label == ActiveTab || _config.Config.PathTo(label) is not { } path)
            return;

        foreach (var (depth, panels) in _builder.TabLevels)
        {
            foreach (var panel in panels)
            {
                // path[depth] is the tab that the visible bar belongs to, and path[depth + 1] the
                // tab to light in it. With a path X, A, B, the bar under A at depth 1 is shown and
                // lights B, while a bar under C is hidden. Levels deeper than the path compare
                // with null.
                var isOnPath = panel.Parent?.Label == path.ElementAtOrDefault(depth);
                panel.Object.SetActive(isOnPath);
                if (isOnPath)
                    panel.MarkActive(path[depth + 1]);
            }
        }

        // Hiding comes before showing because both may be the same page: clicking the parent of
        // the open leaf passes the check above and can lead back to that leaf.
        _builder.Content.GetValueOrDefault(ActiveTab)?.Object.SetActive(false);
        ActiveTab = path[^1];
        _builder.Content[ActiveTab].Object.SetActive(true);
    }

    /// <summary>Asks every element of the tab again whether it is active.</summary>
    public void UpdateTab(string label)
    {
        // Inactive children are included so that elements in hidden tabs or folded sections are
        // asked too.
        foreach (var element in ContentOf(label)?.GetAllInChildren<DebugObjectWithStateUpdate>(includeInactive: true) ?? [])
            element.UpdateActivity();
    }

    private static IEnumerator<Wait> KeepUpdating(List<DebugObjectWithStateUpdate> elements, Wait pause)
    {
        while (true)
        {
            // Indexed rather than foreach, because a callback may create a watched element and so
            // grow this list, which would make an enumerator throw.
            for (var i = 0; i < elements.Count; i++)
                elements[i].UpdateActivityIfNeeded();
            yield return pause;
        }
    }

    private TabContent? ContentOf(string tab)
    {
        var content = _builder?.Content.GetValueOrDefault(tab);
        if (content is null)
            Orvanta.Logger.LogError($"No menu data for tab {tab}! Please check DebugConfig configuration");
        return content;
    }
}
