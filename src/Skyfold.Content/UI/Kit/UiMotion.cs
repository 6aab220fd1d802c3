namespace Skyfold.Content;

/// <summary>A widget's own small movement: a pose for each real second since it was shown.</summary>
public sealed class UiMotion(Action<UiRect, float> pose) : Behaviour
{
    private float seconds;

    protected override void OnEnable() => pose(this.UiRect, seconds = 0);

    protected override void OnFrame() => pose(this.UiRect, seconds += Time.RealDelta);
}

/// <summary>The kit's movements. Each owns one property of its widget, which the game's tweens should then leave alone.</summary>
public static class UiMotions
{
    private const float PopSeconds = 0.32f;

    extension(SceneObject widget)
    {
        public SceneObject Turning(float degreesPerSecond = -18) =>
            widget.With(new UiMotion((rect, time) => rect.LocalEulerAngles = new Vector3(0, 0, time * degreesPerSecond % 360)));

        public SceneObject Pulsing(float amount = 0.07f, float period = 1.1f) =>
            widget.With(new UiMotion((rect, time) => rect.LocalScale = new Vector3(1 + amount * Wave(time, period))));

        /// <summary>Bobs about the place that it has now.</summary>
        public SceneObject Floating(float height = 9, float period = 2.4f)
        {
            var rest = widget.UiRect.AnchoredPosition;
            return widget.With(new UiMotion((rect, time) =>
                rect.AnchoredPosition = rest + new Vector2(0, height * Wave(time, period))));
        }

        /// <summary>Springs up to its size whenever it is shown.</summary>
        public SceneObject PoppingIn(float from = 0.7f, float delay = 0) =>
            widget.With(new UiMotion((rect, time) =>
                rect.LocalScale = new Vector3(float.Lerp(from, 1, Overshoot(Maths.Clamp01((time - delay) / PopSeconds))))));
    }

    private static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    private static float Overshoot(float progress) => 1 + 2.7f * MathF.Pow(progress - 1, 3) + 1.7f * MathF.Pow(progress - 1, 2);
}
