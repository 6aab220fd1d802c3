namespace Skyfold.Level;

/// <summary>The two ways in which the level's bars and counters move: in a given time, or at a given speed.</summary>
internal static class Progress
{
    private const float SlidePerSecond = 1.5f;

    /// <summary>Reports the share of the duration that has passed, each frame; the last report is exactly 1.</summary>
    public static IEnumerator<Wait> Over(float duration, Action<float> show)
    {
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            show(elapsed / duration);
            yield return Wait.Frame;
        }

        show(1f);
    }

    public static IEnumerator<Wait> Slide(Slider slider, float target)
    {
        for (var value = slider.Value; value != target;)
        {
            slider.Value = value = Maths.MoveTowards(value, target, SlidePerSecond * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
