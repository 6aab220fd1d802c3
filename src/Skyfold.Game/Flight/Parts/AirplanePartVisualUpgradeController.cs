/*
 * Plays the reveal of one part as a timed sequence. ProcessVisual is a routine that runs the
 * build-up effect, then swaps it for the burst, reports that the part has appeared and grows it to
 * its target scale. It ends with the caption, whose callback destroys the object, so an instance
 * serves a single reveal.
 */
namespace Skyfold;

/// <summary>The sparkle and the caption with which a new part appears.</summary>
public sealed class AirplanePartVisualUpgradeController : Behaviour
{
    private const float BuildUpSeconds = 0.7f;
    private const float PartGrowSeconds = 0.12f;
    private const float CaptionPunch = 0.7f;

    public required ParticleEffect PreUpgradePS { get; init; }
    public required ParticleEffect UpgradePS { get; init; }
    public required Label UpgradeText { get; init; }

    public IEnumerator<Wait> ProcessVisual(
        Transform upgradePartTransform, Vector3 targetPartScale, string upgradeName, Action? onPartAppeared)
    {
        UpgradeCaption.Prepare(UpgradeText, "GOT {0}!", upgradeName);
        PreUpgradePS.Play();
        yield return Wait.Seconds(BuildUpSeconds);

        PreUpgradePS.Stop();
        UpgradePS.Play();
        onPartAppeared?.Invoke();
        yield return Wait.For(upgradePartTransform.TweenScale(targetPartScale, PartGrowSeconds));

        yield return Wait.For(UpgradeCaption.Show(UpgradeText, CaptionPunch, () => Object.Destroy()));
    }

    protected override void OnDestroy()
    {
        // Tweens still running would otherwise go on changing transforms that are being destroyed.
        Tweens.Kill(Transform);
        Tweens.Kill(UpgradeText.Transform);
    }
}
