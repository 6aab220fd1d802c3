/*
 * Holds a tab's sections by name and lets each be folded. ORSDKDebug.Create adds sections here and
 * puts elements into their containers.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>The page of a leaf tab: a list of sections.</summary>
public sealed class TabContent : Behaviour
{
    public required UiRect ContentParent { get; init; }
    public Dictionary<string, ContentSection> ContentSections { get; } = [];

    public ContentSection AddSection(string name, ContentSection template)
    {
        // A repeated name returns the existing section, so its entry is not replaced while the old
        // section still stands on the page.
        if (ContentSections.TryGetValue(name, out var section))
        {
            Orvanta.Logger.LogWarning($"Section with label {name} already exists");
            return section;
        }

        section = Scene.Instantiate(template, ContentParent);
        section.Label.Text = name;
        return ContentSections[name] = section;
    }
}

/// <summary>A titled group of elements that folds down to its title.</summary>
public sealed class ContentSection : Behaviour
{
    public required Label Label { get; init; }
    public required UiRect Container { get; init; }
    public required Button FoldButton { get; init; }
    public required Label FoldSign { get; init; }

    /// <summary>
    /// The setter does not run for the initial false, so until the first change the sign and
    /// container stay as the template has them. Folding hides only the container, leaving the fold
    /// button usable.
    /// </summary>
    public bool IsFolded
    {
        get;
        set
        {
            field = value;
            FoldSign.Text = value ? "+" : "-";
            Container.Object.SetActive(!value);
        }
    }

    protected override void OnCreate() => FoldButton.Clicked += () => IsFolded = !IsFolded;
}
