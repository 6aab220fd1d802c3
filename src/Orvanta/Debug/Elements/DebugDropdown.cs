/*
 * Fills a list with one button per option and shows or hides it from the row's main button.
 * Picking an option updates the text, closes the list and then passes on the index.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>A choice from a list that opens under its row.</summary>
public sealed class DebugDropdown : DebugElement
{
    public required Button OpenButton { get; init; }
    public required Label Choice { get; init; }
    public required UiRect OptionList { get; init; }

    /// <summary>A button with a label in it.</summary>
    public required Button OptionTemplate { get; init; }

    /// <summary>
    /// Call once per row, as each call adds handlers and buttons. The initial choice is shown
    /// without calling onSelected.
    /// </summary>
    public void Setup(IReadOnlyList<string> options, int initialIndex, Action<int> onSelected)
    {
        // An index outside the list gives an empty text.
        Choice.Text = options.ElementAtOrDefault(initialIndex) ?? "";
        OpenButton.Clicked += () => OptionList.Object.SetActive(!OptionList.Object.IsActiveSelf);
        foreach (var (index, option) in options.Index())
        {
            var button = Scene.Instantiate(OptionTemplate, OptionList);
            button.GetInChildren<Label>(includeInactive: true)!.Text = option;
            button.Clicked += () =>
            {
                Choice.Text = option;
                OptionList.Object.SetActive(false);
                onSelected(index);
            };
        }
    }
}
