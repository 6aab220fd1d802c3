namespace Skyfold;

/// <summary>The caption of an upgrade show: it pops up, wobbles, lingers and shrinks away.</summary>
internal static class UpgradeCaption
{
    private const float GrowSeconds = 0.1f;
    private const float PunchSeconds = 0.4f;
    private const int PunchVibrato = 5;
    private const float LingerSeconds = 0.5f;
    private const float ShrinkSeconds = 0.2f;

    /// <summary>Writes the caption, still at no size. The pattern and the name are both keys of the string table.</summary>
    public static void Prepare(Label label, string pattern, string name)
    {
        label.Text = LocalizationManager.GetLocalizedString(pattern, [LocalizationManager.GetLocalizedString(name)]);
        label.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Ends as the caption starts to shrink; <paramref name="onGone"/> runs when it has.</summary>
    public static IEnumerator<Wait> Show(Label label, float punch, Action onGone)
    {
        yield return Wait.For(label.Transform.TweenScale(Vector3.One, GrowSeconds));
        yield return Wait.For(label.Transform.PunchScale(Vector3.One * punch, PunchSeconds, PunchVibrato, 1f));
        yield return Wait.Seconds(LingerSeconds);
        label.Transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(onGone);
    }
}
