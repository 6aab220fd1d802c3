namespace Skyfold.Content;

/// <summary>Gives a widget the game's own UI behaviours in the middle of a layout.</summary>
public static class UiBehaviours
{
    extension(SceneObject widget)
    {
        /// <summary>Takes the text of its first label as a key of the string table, and follows the language.</summary>
        public SceneObject Localized() =>
            widget.Set<Label>(label => label.Object.Add(new LocalizedRichTextLabel { LocalizedString = label.Text }));

        /// <summary>Makes it a panel that the game fades in and out.</summary>
        public SceneObject Fading(out UCanvasGroup panel, bool hidden = true) =>
            widget.With(new CanvasGroup(), panel = new UCanvasGroup { DeactivatesImmediately = hidden });
    }
}
