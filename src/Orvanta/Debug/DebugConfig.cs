namespace OrvantaSDK.Module.Debug;

/// <summary>A tab and the tabs under it; a leaf has none.</summary>
public sealed record TabConfig(string Label, params TabConfig[] SubTabs)
{
    /// <summary>The labels from this tab down to the one asked for, and on through first tabs to a leaf.</summary>
    public string[]? PathTo(string label)
    {
        if (label == Label)
            return SubTabs is [var first, ..] ? [Label, .. first.PathTo(first.Label)!] : [Label];
        return SubTabs.Select(tab => tab.PathTo(label)).FirstOrDefault(path => path is not null) is { } below
            ? [Label, .. below]
            : null;
    }
}

/// <summary>The panel's fixed tree of tabs.</summary>
public sealed class DebugConfig
{
    public TabConfig Config { get; } = new("Base",
        new("Commands", new("Application"), new("Analytics"), new("Remote Config"), new("Advertising"), new("Privacy Policy")),
        new("Configuration", new("Modules"), new("IDs"), new("Package Versions")),
        new("Settings", new("Debug"), new("Performance")));
}

/// <summary>A tab as it was built: its label, the bar that shows it (none for the root), and the tabs under it.</summary>
public sealed record Tab(string Label, DebugTabPanel? Panel)
{
    public List<Tab> SubTabs { get; } = [];
}
