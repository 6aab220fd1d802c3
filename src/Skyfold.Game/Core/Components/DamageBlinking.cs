/*
 * Builds one paused tween over the materials of its child renderers in OnCreate, which Play
 * restarts for each flash, so renderers added later do not flash.
 */
namespace Skyfold;

/// <summary>Flashes everything under its object white, at most once in a cool-down.</summary>
public sealed class DamageBlinking : Behaviour
{
    private Tween? blink;

    public float BlinkHalfDuration { get; init; } = 0.09f;
    public float DamageSequenceCooldown { get; init; } = 0.3f;

    public void Play()
    {
        if (blink is { IsPlaying: false })
            blink.Restart();
    }

    protected override void OnCreate()
    {
        var flash = Tweens.Sequence();
        foreach (var material in GetAllInChildren<Renderer>().SelectMany(renderer => renderer.OwnMaterials()))
        {
            flash.Join(material.TweenColor(Color.White, BlinkHalfDuration));
            flash.Join(material.TweenEmission(Color.White, BlinkHalfDuration));
        }

        // The pause counts as playing, so Play is ignored for 0.09 out, 0.09 back and 0.3 of rest,
        // 0.48 seconds by default. Restart needs the tween kept after completion.
        blink = Tweens.Sequence(this)
            .Append(flash.SetLoops(2, LoopKind.Yoyo))
            .AppendPause(DamageSequenceCooldown)
            .KeepAfterCompletion()
            .Pause();
    }
}
