namespace Skyfold.Level.UIElements;

/// <summary>Turns the distance bar to gold and draws its sparks to the result screen; idle on a level without that bar.</summary>
public sealed class ProgressToMoneyVFXHandler
{
    private ULevelProgressDistance? levelProgressDistance;

    public required ParticleAttractor ParticleAttractor { get; init; }

    [Inject]
    private void Construct(ULevelUIController levelUIController)
    {
        levelProgressDistance = levelUIController.LevelProgressDistance;
        ParticleAttractor.Enabled = false;
    }

    public void OnWinBarActivated()
    {
        if (levelProgressDistance.IsAlive())
            levelProgressDistance.PlayScaleUp();
    }

    public void StartMoneyAnimation(float duration)
    {
        if (!levelProgressDistance.IsAlive())
            return;

        levelProgressDistance.PlayGoldBarAnimation(duration);
        ParticleAttractor.Add(levelProgressDistance.GoldBarHandleVFX);
        ParticleAttractor.Enabled = true;
        levelProgressDistance.GoldBarHandleVFX.Play();
    }
}
