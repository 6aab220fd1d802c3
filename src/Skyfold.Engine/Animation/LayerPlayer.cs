/*
 * Keeps the stack of clips that a layer is playing and blends them into joint poses. The Animator
 * calls Advance once for each animation step, which takes a due transition, moves the clips on and
 * reports their events; then it calls Apply for each joint. The list is never empty, since the
 * newest playback is the layer's current state.
 */
namespace Skyfold.Engine;

/// <summary>One animator's progress through one layer of its graph.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationLayer layer)
{
    // Oldest first. Each fades in over all before it, so a fade that interrupts another starts from the blended pose.
    private readonly List<Playback> playing = [new(layer.States[0], 0)];

    public float Weight { get; set; } = layer.Weight;

    public StateInfo Info => new(playing[^1].State.Name, playing[^1].NormalizedTime);

    public bool IsInTransition => playing.Count > 1;

    public void CrossFade(string stateName, float seconds)
    {
        if (Array.Find(layer.States, state => state.Name == stateName) is not { } next)
        {
            Log.Warning($"{animator} has no state {stateName}.");
            return;
        }

        // An instant change drops the older playbacks now, so IsInTransition is false at once.
        if (seconds <= 0)
            playing.Clear();
        playing.Add(new Playback(next, seconds));
    }

    public void Advance(float delta)
    {
        // Comes first, so that a state entered now already advances in this step.
        TakeDueTransition();

        var newest = playing[^1];
        var before = newest.NormalizedTime;
        // Runs from newest to oldest, because a fully faded-in playback hides all before it, and
        // those can go.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            var (state, clip) = (playback.State, ClipOf(playback));
            animator.Bind(clip);
            var speed = state.Speed * (state.SpeedParameter is null ? 1 : animator.GetFloat(state.SpeedParameter));
            // Counts in clip lengths: 0.1 s at speed 2 in a clip of 4 s adds 0.05. Age ignores the
            // state's speed, so fades keep their length.
            playback.NormalizedTime += delta * speed / clip.Length;
            playback.Age += delta;
            if (playback.Fade >= 1)
            {
                playing.RemoveRange(0, i);
                break;
            }
        }

        if (Weight > 0)
            ReportEvents(ClipOf(newest), before, newest.NormalizedTime);
    }

    /// <summary>The joint's pose once this layer has had its say over the pose that the layers below it gave.</summary>
    public JointPose Apply(string joint, JointPose below)
    {
        // A joint that a clip leaves alone fades towards the pose below, not the rest pose.
        var pose = below;
        foreach (var playback in playing)
            pose = JointPose.Blend(pose, ClipOf(playback).Sample(joint, playback.NormalizedTime) ?? below, playback.Fade);
        return JointPose.Blend(below, pose, Weight);
    }

    private AnimationClip ClipOf(Playback playback) => animator.Graph.ClipOf(playback.State);

    private void TakeDueTransition()
    {
        var (current, time) = Info;
        foreach (var (from, to, parameter, value, seconds) in layer.Transitions)
        {
            var leadsFromHere = from is null ? to != current : from == current;
            // The first due transition in the array wins. One from any state skips its own target,
            // or it would restart that state over and over.
            if (!leadsFromHere || (parameter is null ? time < 1 : animator.GetBool(parameter) != value))
                continue;

            if (parameter is not null)
                animator.UseTrigger(parameter);
            CrossFade(to, seconds);
            return;
        }
    }

    private void ReportEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (time, name) in clip.Events)
        {
            var due = time / clip.Length;
            // Moves the event to its first loop at or after from: due 0.25 and from 2.9 give 0.25
            // + 3 = 3.25.
            if (clip.IsLooping)
                due += MathF.Ceiling(from - due);
            // The end is left out, so an event exactly at to is reported by the next step and not
            // twice.
            if (from <= due && due < to)
                animator.Report(name);
        }
    }

    private sealed class Playback(ClipState state, float fadeSeconds)
    {
        public ClipState State => state;
        public float NormalizedTime { get; set; }
        public float Age { get; set; }
        /// <summary>
        /// Zero seconds counts as complete at age 0, which also avoids 0 / 0.
        /// </summary>
        public float Fade => Age >= fadeSeconds ? 1 : Age / fadeSeconds;
    }
}
