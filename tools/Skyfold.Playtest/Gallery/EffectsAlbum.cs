/*
 * Runs every recipe in a fresh headless scene with its own sun, camera and ground, and saves one
 * picture per effect. Copies of the effect are added one after another while the clock runs, so a
 * single frame holds four ages of it.
 */
using Skyfold.Content;
using Skyfold.Headless;

namespace Skyfold.Playtest;

/// <summary>Each particle effect at four ages, the youngest at the top.</summary>
internal sealed class EffectsAlbum : IAlbum
{
    private static readonly float[] Ages = [1.1f, 0.6f, 0.3f, 0.08f];

    public void Shoot(Photographer photographer)
    {
        Func<SceneObject>[] recipes =
        [
            () => Effects.Explosion(), () => Effects.Splash(), () => Effects.Dust(), () => Effects.Poof(2), () =>
                Effects.CoinPickup(2),
            () => Effects.Confetti(), () => Effects.RocketFlame(3).Turned(0, 60, 0),
        ];
        foreach (var recipe in recipes)
        {
            using var host = HeadlessHost.Start(photographer.Seed);
            Scene.Add(new SceneObject("Sun").Turned(48, 40, 0)).Add<Light>();
            Scene.Add(new SceneObject("Camera").At(0, 34, -62).Turned(4, 0, 0)).Add<Camera>();
            Scene.Add(Shape.Box(900, 1, 900).Paint(Palette.Green).ToObject("Ground").At(0, -1, 0));
            for (var i = 0; i < Ages.Length; i++)
            {
                Scene.Add(recipe().StartingByItself().At(i % 2 * 12 - 6, i * 17, 0));
                // Waits only the gap to the next age, and ElementAtOrDefault gives 0 past the end.
                // The waits are 0.5, 0.3, 0.22 and 0.08 seconds, so the first copy, at height 0,
                // is 1.1 seconds old at the shot and the last, at height 51, is 0.08. Ages must
                // therefore stay in descending order.
                host.RunSeconds(Ages[i] - Ages.ElementAtOrDefault(i + 1));
            }

            photographer.Shoot($"effect-{recipe().Name.Replace(' ', '-').ToLowerInvariant()}");
        }
    }
}
