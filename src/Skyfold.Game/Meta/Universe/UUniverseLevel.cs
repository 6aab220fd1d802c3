/*
 * Draws a level's card in one of three states, which Initialize picks by comparing the level's
 * index with the current one. The three SetAs methods go through ShowMarker, which switches the
 * state's objects and the icon's tint. PlayUnlockAnimation takes a card from locked to current,
 * and the map waits for it before closing.
 */
namespace Skyfold;

/// <summary>One level's card on the map: completed, current with its progress, or locked behind a silhouette.</summary>
public sealed class UUniverseLevel : Behaviour
{
    private const float LockedSeconds = 0.8f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;

    public required Transform RootTransform { get; init; }
    public required Label AirplaneNameText { get; init; }
    public required Slider ProgressBarSlider { get; init; }
    public required Label PercentText { get; init; }
    public required Label LevelTitleText { get; init; }
    public required Label LevelNameText { get; init; }
    public required Image IconImage { get; init; }

    /// <summary>Takes the colours of the level's sky.</summary>
    public required UIGradient Sky { get; init; }

    public required SceneObject CompletedObject { get; init; }
    public required SceneObject CurrentObject { get; init; }
    public required SceneObject UnlockedObject { get; init; }
    public required SceneObject LockedObject { get; init; }
    public required UiParticles UnlockParticle { get; init; }

    /// <summary>A level that is won by its targets has no distance to measure against, so its fallen targets count.</summary>
    private float Progress => levelProgressManager.TargetLevelDistance > 0
        ? Maths.InverseLerp(0, levelProgressManager.TargetLevelDistance, playerAccount.SavedLevelData.MaxReachedDistance)
        : destructionObjectsManager.GetLevelProgressAmountByTargets();

    public void Initialize(int currentIndex, int levelIndex, LevelData levelData)
    {
        // Indices count from 0 and titles from 1, so index 0 reads as level 1.
        LevelTitleText.Text = $"{LocalizationManager.GetLocalizedString("LEVEL")} {levelIndex + 1}";
        AirplaneNameText.Text = levelData.AirplaneData?.AirplaneName ?? "";
        LevelNameText.Text = LocalizationManager.GetLocalizedString(levelData.Name);
        // A level without a visual preset leaves the sky's colours as they are.
        if (levelData.SceneVisualPresetData is { } look)
            Sky.SetColors(look.SkyColor, look.FogColor);
        IconImage.Sprite = levelData.AirplaneData?.AirplaneIcon;
        if (levelIndex < currentIndex)
            SetAsCompleted();
        else if (levelIndex == currentIndex)
            SetAsCurrent();
        else
            SetAsLocked();
    }

    public void SetAsCompleted() => ShowMarker(CompletedObject);

    public void SetAsLocked() => ShowMarker(LockedObject);

    public void SetAsCurrent()
    {
        ShowMarker(CurrentObject);
        ProgressBarSlider.Value = Progress;
        // The fraction is cut off, not rounded: 0.999 shows 99%, and 100% appears only at full
        // progress.
        PercentText.Text = $"{(int)(Progress * 100)}%";
    }

    public IEnumerator<Wait> PlayUnlockAnimation()
    {
        // The map has already filled this card as the current level, so it is locked again to have
        // something to unlock.
        SetAsLocked();
        yield return Wait.Seconds(LockedSeconds);
        // The card can be destroyed during the wait, after which its objects must not be touched.
        if (!this.IsAlive())
            yield break;

        SetAsCurrent();

        // Two levels up, the sparks are drawn above the neighbouring cards.
        UnlockParticle.Transform.SetParent(UnlockParticle.Transform.Parent?.Parent?.Parent);
        UnlockParticle.Play();
        // Waiting for the punch makes the routine last until the card is at rest, so the map's own
        // pause starts only then.
        yield return Wait.For(RootTransform.PunchScale(new Vector3(0.15f), 1, 6));
    }

    /// <summary>
    /// Keeps one marker on and the other two off. UnlockedObject is the opposite of LockedObject,
    /// so it is on for completed and current cards alike.
    /// </summary>
    private void ShowMarker(SceneObject marker)
    {
        var isLocked = marker == LockedObject;
        LockedObject.SetActive(isLocked);
        UnlockedObject.SetActive(!isLocked);
        CompletedObject.SetActive(marker == CompletedObject);
        CurrentObject.SetActive(marker == CurrentObject);
        // A black tint turns the airplane's picture into a silhouette, and white shows it in its
        // own colours.
        IconImage.Color = isLocked ? Color.Black : Color.White;
    }
}
