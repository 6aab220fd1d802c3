namespace Skyfold;

/// <summary>The side button that opens the map. It shows the current level's airplane.</summary>
public sealed class UOpenUniverseButton : Behaviour
{
    public required Label AirplaneNameText { get; init; }
    public required Image IconImage { get; init; }

    public void Initialize(LevelData levelData)
    {
        AirplaneNameText.Text = levelData.AirplaneData?.AirplaneName ?? "";
        IconImage.Sprite = levelData.AirplaneData?.AirplaneIcon;
    }
}
