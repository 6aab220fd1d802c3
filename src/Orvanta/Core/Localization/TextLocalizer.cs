namespace OrvantaSDK;

/// <summary>Keeps the label on its object in the SDK's current language. Without a text, the authored one stays.</summary>
public sealed class TextLocalizer : Behaviour
{
    private Label? _textComponent;

    public required string TextKey { get; init; }

    private ILocalizationManager? Manager => field ??= Orvanta.ServiceLocator.Resolve<ILocalizationManager>();

    protected override void OnCreate() => _textComponent = Get<Label>();

    protected override void OnEnable()
    {
        UpdateText();
        Manager?.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable() => Manager?.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language language) => UpdateText();

    private void UpdateText()
    {
        var text = Manager?.Translate(TextKey);
        if (!string.IsNullOrWhiteSpace(text))
            _textComponent?.Text = text;
    }
}
