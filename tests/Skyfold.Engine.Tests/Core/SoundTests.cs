/*
 * Mixes eight looped sources of full amplitude into one buffer and checks the samples: their sum
 * of 8 must be held to 1, and switching the objects off halfway must lead down to silence.
 */
namespace Skyfold.Engine.Tests;

public class SoundTests
{
    [Fact]
    public void ManyLoudSoundsStartAndStopWithoutClippingOrClicking()
    {
        using var host = HeadlessHost.Start();
        var loud = new SoundClip("loud", () => [.. Enumerable.Repeat(1f, 100)]);
        var sources = Enumerable.Range(0, 8).Select(_ => Scene.Create("source").Add(new SoundSource { Clip = loud, IsLooped = true })).ToList();
        var samples = new float[4000];

        sources.ForEach(source => source.Play());
        SoundMixer.Mix(samples.AsSpan(0, 2000));
        sources.ForEach(source => source.Object.SetActive(false));
        SoundMixer.Mix(samples.AsSpan(2000));

        Assert.InRange(samples.Max(), 0.9f, 1);
        Assert.Equal(0, samples[^1]);
        // Pairs each sample with the one before it, the first with 0. A limit of 0.05 means that
        // going from 0 to 1 takes at least 20 samples.
        Assert.All(samples.Prepend(0).Zip(samples), pair => Assert.InRange(pair.Second - pair.First, -0.05f, 0.05f));
    }
}
