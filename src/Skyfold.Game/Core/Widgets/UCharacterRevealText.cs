/*
 * Enabling starts a routine that waits for the label to have characters, hides them all and shows
 * them one by one. RestartReveal stops the running routine first, so two never drive the same
 * text. Disabling stops it wherever it has got to.
 */
namespace Skyfold;

/// <summary>Types its label out, a character at a time, whenever it is enabled.</summary>
public sealed class UCharacterRevealText : Behaviour
{
    private const float SlowestPace = 0.01f;

    private TextReveal? textAnimator;
    private Routine? reveal;

    public float CharactersPerSecond { get; init; } = 30;
    public bool UseUnscaledTime { get; init; } = true;
    public bool SkipInvisibleCharacters { get; init; } = true;
    public float MaxWaitForParsedText { get; init; } = 2;

    private float Delta => UseUnscaledTime ? Time.RealDelta : Time.Delta;

    public void RestartReveal()
    {
        StopReveal();
        if (textAnimator is not null)
            reveal = StartRoutine(Reveal(textAnimator));
    }

    public void StopReveal() => reveal?.Stop();

    protected override void OnCreate() => textAnimator = Get<TextReveal>();

    protected override void OnEnable() => RestartReveal();

    protected override void OnDisable() => StopReveal();

    private IEnumerator<Wait> Reveal(TextReveal text)
    {
        // Text that is still empty after MaxWaitForParsedText ends the routine before anything is
        // hidden.
        for (var waited = 0f; text.CharacterCount == 0; waited += Delta)
        {
            if (waited >= MaxWaitForParsedText)
                yield break;
            yield return Wait.Frame;
        }

        text.HideAll();
        // The floor keeps a zero or negative pace from dividing by zero or giving a negative wait;
        // the longest wait is 100 seconds a character.
        var secondsPerCharacter = 1 / MathF.Max(CharactersPerSecond, SlowestPace);
        for (var i = 0; i < text.CharacterCount; i++)
        {
            text.Show(i);
            if (SkipInvisibleCharacters && !text.IsDrawn(i))
                continue;
            // At 30 characters a second and 0.02-second frames, each waits two frames. The
            // overshoot is dropped, so no more than one drawn character appears per frame.
            for (var waited = 0f; waited < secondsPerCharacter; waited += Delta)
                yield return Wait.Frame;
        }

        text.ShowAll();
    }
}
