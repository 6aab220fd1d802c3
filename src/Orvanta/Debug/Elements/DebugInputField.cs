/*
 * Edits text by reading typed characters each frame while it has the focus. A click on the field
 * gives the focus, and a press outside it or disabling the row takes it away.
 */
namespace OrvantaSDK.Module.Debug;

/// <summary>A line of text that takes the keyboard from a click on it until a press elsewhere.</summary>
public sealed class DebugInputField : DebugElement
{
    private const string Caret = "|";

    private bool _hasFocus;

    public event Action<string>? Changed;

    public required Button Field { get; init; }
    public required Label Value { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            // The caret is only drawn, so Text and Changed never carry it.
            Value.Text = _hasFocus ? value + Caret : value;
        }
    } = "";

    protected override void OnCreate() => Field.Clicked += () => SetFocus(true);

    protected override void OnDisable() => SetFocus(false);

    protected override void OnFrame()
    {
        if (!_hasFocus)
            return;

        foreach (var character in Input.TypedText)
        {
            // Backspace on an empty text leaves it empty, but Changed is still raised.
            Text = character == Input.Backspace ? Text[..Math.Max(Text.Length - 1, 0)] : Text + character;
            Changed?.Invoke(Text);
        }

        if (Input.WasPointerPressed && !Field.UiRect.Contains(Input.PointerPosition))
            SetFocus(false);
    }

    private void SetFocus(bool hasFocus)
    {
        _hasFocus = hasFocus;
        // Runs the setter again to add or remove the caret.
        Text = Text;
    }
}
