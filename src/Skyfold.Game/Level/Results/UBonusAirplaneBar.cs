/*
 * Uncovers a rendered airplane by shrinking a cover image from the bottom. OnFirstFrame spawns the
 * renderer, stores the airplane's height range and draws the old completion; Activate later
 * animates from there to the current completion. Activate therefore relies on values that
 * OnFirstFrame has set.
 */
namespace Skyfold.Level.UIElements;

/// <summary>A picture of the bonus airplane that is uncovered from the bottom up, flight by flight.</summary>
public sealed class UBonusAirplaneBar : Behaviour
{
    private const float FillSeconds = 0.8f;

    [Inject] private BonusAirplaneManager bonusAirplaneManager = null!;

    private RenderAirplaneTextureController? renderAirplaneTextureController;
    private float currentCompletionAmount;
    private float minFill;
    private float maxFill;

    public required Label CurrentBarPercentText { get; init; }
    public required TextureImage AirplaneRenderImage { get; init; }
    public required UiRect ParentRect { get; init; }
    public required UiRect FillImageRect { get; init; }

    public void Activate()
    {
        // An airplane that was complete before this flight has nothing left to uncover.
        if (currentCompletionAmount == 1f)
            return;

        var target = bonusAirplaneManager.CurrentNormalizedCompletionAmount;
        StartRoutine(Progress.Over(FillSeconds, share => UpdateBar(Maths.Lerp(currentCompletionAmount, target, share))));
    }

    protected override void OnFirstFrame()
    {
        renderAirplaneTextureController = bonusAirplaneManager.SpawnCurrentAirplaneRenderer();
        AirplaneRenderImage.Texture = renderAirplaneTextureController.RenderTexture;

        var preview = renderAirplaneTextureController.AirplaneForRenderController;
        preview.StopRotation();
        (minFill, maxFill) = (preview.BottomHeightAmount, preview.TopHeightAmount);

        currentCompletionAmount = bonusAirplaneManager.OldNormalizedCompletionAmount;
        UpdateBar(currentCompletionAmount);
    }

    protected override void OnDestroy()
    {
        // The bar spawned this renderer, so it also destroys it.
        if (renderAirplaneTextureController.IsAlive())
            renderAirplaneTextureController.Object.Destroy();
    }

    private void UpdateBar(float completion)
    {
        CurrentBarPercentText.Text = $"{completion * 100f:0}%";
        CurrentBarPercentText.Object.SetActiveIfRequired(completion < 1f);

        var height = ParentRect.Rect.Height;
        // The cover's top edge stays at maxFill and its bottom edge rises. With a height of 200, a
        // range of 0.1 to 0.9 and completion 0.25, covered is 0.75 * 200 * 0.8 = 120 and the cover
        // starts at 180 - 120 = 60, leaving 20 to 60 in view.
        var covered = (1f - completion) * height * (maxFill - minFill);
        FillImageRect.AnchorMin = Vector2.Zero;
        FillImageRect.AnchorMax = Vector2.UnitX;
        // The pivot lies on the bottom edge, so the anchored position below is the height at which
        // the cover begins.
        FillImageRect.Pivot = new Vector2(0.5f, 0f);
        FillImageRect.SizeDelta = new Vector2(0f, covered);
        FillImageRect.AnchoredPosition = new Vector2(0f, height * maxFill - covered);
    }
}
