namespace Skyfold;

/// <summary>Keeps the label on its object in step with one localized string.</summary>
public sealed class LocalizedRichTextLabel : Behaviour
{
    private Label textLabel = null!;

    public required LocalizedString LocalizedString { get; init; }

    public void UpdateText(string value) => textLabel.Text = value;

    protected override void OnCreate()
    {
        textLabel = Get<Label>()!;
        StringTables.LocaleChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => StringTables.LocaleChanged -= Refresh;

    private void Refresh() => UpdateText(LocalizedString.Value);
}
