/*
 * Draws one pilot's name, place and score. Activate sets the fixed parts, shows the previous score
 * and then animates label and slider to the present one through UpdateValue. The target and type
 * are kept in fields because UpdateValue needs them at every step of the move.
 */
namespace Skyfold.Zorrin.Tournaments;

/// <summary>One lane of the ranking, along which a pilot's airplane moves to its score.</summary>
public sealed class UTournamentPlayer : Behaviour
{
    private const float MoveDelaySeconds = 0.2f;
    private const float MoveSeconds = 1;

    [Inject] private LevelController levelController = null!;

    private int maxValue;
    private FlyingTournamentType tournamentType;

    public required Slider PlayerPositionSlider { get; init; }
    public required Image AirplaneIcon { get; init; }
    public required SceneObject IsPlayerObject { get; init; }

    /// <summary>A marker for each place; the last one serves all lower places.</summary>
    public required SceneObject[] PlayerPlaceObjects { get; init; }

    public required Label NameText { get; init; }
    public required Label ValueText { get; init; }
    public Color NpcTextColor { get; init; } = Color.White;
    public Color PlayerTextColor { get; init; } = Color.White;

    public void Activate(FlyingTournamentPlayer player, int placeIndex, int maxValue, FlyingTournamentType type)
    {
        (this.maxValue, tournamentType) = (maxValue, type);
        AirplaneIcon.Sprite = levelController.AirplaneData?.AirplaneIcon;
        // With 4 markers, places 0 to 3 have their own, and place 5 is clamped to marker 3.
        var marker = Math.Clamp(placeIndex, 0, PlayerPlaceObjects.Length - 1);
        for (var i = 0; i < PlayerPlaceObjects.Length; i++)
            PlayerPlaceObjects[i].SetActive(i == marker);
        NameText.Text = player.IsPlayer ? LocalizationManager.GetLocalizedString("YOU") : player.UserName;
        NameText.Color = player.IsPlayer ? PlayerTextColor : NpcTextColor;
        IsPlayerObject.SetActive(player.IsPlayer);

        UpdateValue(player.PreviousValue);
        // A refresh can come while the lane is still moving; the earlier move is stopped so that
        // two do not write to the same label.
        Tweens.Kill(this);
        // PreviousValue changes only on completion. Opening the ranking again then shows the lane
        // at rest, while a move cut short starts over from the old score.
        Tweens.To(() => player.PreviousValue, UpdateValue, player.Value, MoveSeconds, this)
            .SetEase(Ease.Linear)
            .SetDelay(MoveDelaySeconds)
            .OnComplete(() => UpdateValue(player.PreviousValue = player.Value));
    }

    public void UpdateValue(float value)
    {
        // The cast cuts off the fraction, so 19.8 of 20 flights reads 19/20 and the target is not
        // shown before it is reached.
        ValueText.Text = tournamentType == FlyingTournamentType.Distance ? $"{(int)value}m" : $"{(int)value}/{maxValue}";
        PlayerPositionSlider.Value = Maths.InverseLerp(0, maxValue, value);
    }
}
