namespace Skyfold.LocalServices;

/// <summary>The simulated consent form: one question with two answers.</summary>
public sealed class ConsentFormView : Behaviour
{
    /// <summary>Raised once, with whether the player consented.</summary>
    public event Action<bool>? Answered;

    public required Button AcceptButton { get; init; }
    public required Button RefuseButton { get; init; }

    protected override void OnCreate()
    {
        AcceptButton.Clicked += () => Answer(hasConsented: true);
        RefuseButton.Clicked += () => Answer(hasConsented: false);
    }

    private void Answer(bool hasConsented)
    {
        Object.SetActive(false);
        Object.Destroy();
        Answered?.Invoke(hasConsented);
    }
}
