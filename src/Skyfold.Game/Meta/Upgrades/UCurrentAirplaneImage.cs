namespace Skyfold;

/// <summary>Shows the icon of the airplane that the player flies in this level.</summary>
public sealed class UCurrentAirplaneImage : Behaviour
{
    [Inject] private GameResources gameResources = null!;
    [Inject] private LevelController levelController = null!;

    /// <summary>The image on the same object when not given.</summary>
    public Image? Image { get; init; }

    protected override void OnFirstFrame()
    {
        if ((Image ?? Get<Image>()) is { } image)
            image.Sprite =
                levelController.AirplaneData?.AirplaneIcon ?? gameResources.GetCurrentLevelAirplaneIcon() ?? image.Sprite;
    }
}
