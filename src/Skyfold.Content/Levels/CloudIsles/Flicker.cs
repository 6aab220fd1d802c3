namespace Skyfold.Content;

/// <summary>Makes a bolt of lightning strike again and again: it shoots down from its top, stays a moment and is gone.</summary>
internal sealed class Flicker : Behaviour
{
    private const float StrikeShare = 0.08f;
    private const float ShownShare = 0.8f;

    public float PeriodSeconds { get; init; } = 1f;

    protected override void OnFrame()
    {
        var (strike, share) = ((int)(Time.RealTime / PeriodSeconds), (float)(Time.RealTime / PeriodSeconds % 1));
        Transform.LocalScale = share > ShownShare
            ? Vector3.Zero
            : new Vector3(0.8f + 0.4f * Noise.Cell(strike, 0), MathF.Min(share / StrikeShare, 1), 1);
    }
}
