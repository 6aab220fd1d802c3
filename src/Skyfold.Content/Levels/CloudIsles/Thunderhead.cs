/*
 * Builds a storm in two steps that share its middle and height. Draw adds puffs to the cloud sea
 * and a solid core with lightning to the land, and Arm registers the hazard with the level. The
 * hazard box is wider and deeper than the core, so that a flight meets it first.
 */
using static Skyfold.Content.IsleColors;

namespace Skyfold.Content;

/// <summary>A dark tower of cloud that stands on the sea at (x, z) and wrecks whatever flies into it.</summary>
internal sealed record Thunderhead(float X, float Z, float Top = 32)
{
    private const float Radius = 13f;
    private const float TierHeight = 10f;
    private const int PuffsInTier = 4;

    private static Shape Bolt => field ??= Shape
        .Extrude(0.6f, (-0.4f, 8), (3.4f, 8), (1.2f, 2.2f), (3.8f, 2.2f), (-2.4f, -9), (-0.4f, -1.2f), (-3, -1.2f))
        .Move(0, -8, 0).Paint(Palette.Gold, Color.Hex("#fffbb0"));

    private Vector3 Middle => new(X, (CloudSea.Level + Top) / 2, Z);
    private float Height => Top - CloudSea.Level;

    public void Draw(Landscape land, CloudSea sea)
    {
        // Counts the steps between tiers, hence the extra tier in the loop. The tower must be at
        // least one TierHeight tall, since heights and shades are divided by this.
        var tiers = (int)(Height / TierHeight);
        for (var i = 0; i < (tiers + 1) * PuffsInTier; i++)
        {
            var (tier, stray) = (i / PuffsInTier, Noise.Offset(new Vector3(i, Z, X), seed: 2));
            var flare = tier == 0 ? 1.6f : tier == tiers ? 1.5f : 1;
            // Four puffs stand a quarter turn apart, and each tier is turned 50 degrees further,
            // so that puffs do not stack in columns.
            var offset = Rotations.Euler(0, i * 90 + tier * 50, 0).Rotate(Vector3.Forward * Radius * 0.5f * flare) + stray * 2;
            sea.Add(new Vector3(X, CloudSea.Level + tier * Height / tiers - 3, Z) + offset,
                Radius * (0.66f + 0.1f * stray.X) * MathF.Sqrt(flare), Storm * (0.85f + 0.4f * tier / tiers));
        }

        // The solid core stops the wreck, and the camera after it, outside the cloud.
        land.Add(() => new SceneObject("Thunderhead") { Layer = Landscape.ObstacleLayer }.At(Middle)
            .With(new BoxCollider { Size = new Vector3(Radius * 1.5f, Height, Radius * 1.9f) })
            .WithChildren(Enumerable.Range(0, tiers / 2).Select(Lightning)));
    }

    public void Arm(LevelBuilder level) => level.Hazard(Middle, new Vector3(Radius * 1.7f, Height, Radius * 2.2f));

    private SceneObject Lightning(int number)
    {
        // Even numbers give -1 and odd ones 1, so bolts alternate sides and lean opposite ways.
        var side = number % 2 * 2 - 1;
        return Bolt.ToObject("Lightning", Materials.Glowing, castsShadows: false)
            .At(side * 4, Height / 2 - 10 - number * 17, -Radius - 5).Turned(0, 0, side * 10)
            .With(new Flicker { PeriodSeconds = 0.7f + number * 0.23f });
    }
}
