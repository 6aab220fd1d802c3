/*
 * Turns the DebugConfig tree into scene objects, all in the constructor. BuildMenu walks the tree
 * depth first, making a hidden panel for a tab with children and a hidden page for one without.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>Builds the panel's window: a tab bar for each branch of the tree, and an empty page for each leaf.</summary>
public sealed class DebugBuilder
{
    private readonly DebugObjects _templates;

    public DebugBuilder(DebugObjects templates, DebugConfig config)
    {
        _templates = templates;
        Scene.Instantiate(templates.DebugEntry);
        CoreView = Scene.Instantiate(templates.CoreView);
        // Must follow the CoreView assignment, since panels and pages are created under its
        // parents.
        BuildMenu(new Tab(config.Config.Label, null), config.Config.SubTabs, depth: 0);
    }

    public DebugCoreView CoreView { get; }
    public Dictionary<int, List<DebugTabPanel>> TabLevels { get; } = [];
    public Dictionary<string, TabContent> Content { get; } = [];

    private void BuildMenu(Tab tab, TabConfig[] subTabs, int depth)
    {
        if (subTabs.Length == 0)
        {
            // Pages are keyed by label alone, so leaf labels must be unique across the whole tree.
            Content[tab.Label] = Scene.Instantiate(_templates.TabContent, CoreView.ContentParent);
            Content[tab.Label].Object.SetActive(false);
            return;
        }

        var panel = Scene.Instantiate(_templates.TabPanel, CoreView.TabsParent);
        panel.Object.Name = tab.Label + "Panel";
        panel.Object.SetActive(false);
        panel.Parent = tab;
        // Keeps the list that an earlier branch made. The fixed tree gives one panel at depth 0
        // and three at depth 1.
        TabLevels.TryAdd(depth, []);
        TabLevels[depth].Add(panel);

        foreach (var config in subTabs)
        {
            var subTab = panel.AddTab(config.Label, _templates.TabView);
            tab.SubTabs.Add(subTab);
            BuildMenu(subTab, config.SubTabs, depth + 1);
        }
    }
}
