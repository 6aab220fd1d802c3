using Skyfold.Level;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

/// <summary>Short cuts for the stories that play on the proving ground.</summary>
internal static class LevelStories
{
    public static DestructionObject Breakable(int id) =>
        Scene.FindAll<DestructionObject>(includeInactive: true).Single(breakable => breakable.SavedIdOnLevel == id);

    /// <summary>A small blast just at a breakable.</summary>
    public static DestructionObject? Blast(DestructionObject victim, int damage = 100, bool isPlayer = true)
    {
        ExplosionExtensions.ExplodeDestructionObjects(
            isPlayer, new(damage, 80, victim.Transform.Position + new Vector3(0, 1, -1), 5.5f, 2), out var target);
        return target;
    }

    extension(HeadlessGame game)
    {
        /// <summary>Puts the flying airplane a few units short of a point, and lets it fly there.</summary>
        public HeadlessGame FlyThrough(Vector3 point, float runUp = 10)
        {
            var body = game.Airplane.Body;
            (body.Position, body.Rotation, body.Velocity) =
                (point + Vector3.Back * runUp, Quaternion.Identity, Vector3.Forward * 40);
            game.RunUntil(() => game.Airplane.IsDestroyed || body.Position.Z > point.Z + 3, realSeconds: 2);
            return game;
        }

        public HeadlessGame Crash()
        {
            game.RunSeconds(0.2);
            game.Airplane.StartDestruction();
            return game;
        }
    }
}
