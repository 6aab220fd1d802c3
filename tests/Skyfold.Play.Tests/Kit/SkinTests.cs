/*
 * Draws seven skins, asks for them again and compares the two rounds, so that a skin built anew or
 * shared between two tones shows up as a difference, a duplicate or allocated bytes.
 */
using Skyfold.Content;

namespace Skyfold.Play.Tests;

public class SkinTests
{
    [Fact]
    public void ASkinIsDrawnOnceForEachToneAndAskingForItAgainCostsNothing()
    {
        Func<Sprite>[] skins =
        [
            () => Skins.Window, () => Skins.Glass, () => Skins.Button(Tone.Green), () => Skins.Button(Tone.Blue),
            () => Skins.Ribbon(Tone.Gold), () => Skins.Switch(on: true), () => Skins.Switch(on: false),
        ];
        var drawn = skins.Select(skin => skin()).ToList();
        var again = new Sprite[skins.Length];
        // This first repeat is a warm-up outside the measurement: one-time costs of running the
        // loop must not count among the bytes measured below.
        AskAgain();

        var before = GC.GetAllocatedBytesForCurrentThread();
        AskAgain();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(drawn, again);
        Assert.Equal(skins.Length, drawn.Distinct().Count());
        Assert.Equal(0, allocated);

        void AskAgain()
        {
            for (var i = 0; i < skins.Length; i++)
                again[i] = skins[i]();
        }
    }
}
