namespace Skyfold.Content;

/// <summary>Gives a placed breakable its part in the level; each call gives the object back.</summary>
public static class BreakableRoles
{
    extension(SceneObject placed)
    {
        /// <summary>Makes it one of the things that the level asks the player to destroy.</summary>
        /// <param name="id">Names it in saved games and analytics: 1 or more, and never changed or reused in its level.</param>
        /// <param name="hitPoints">An ordinary crash deals 100.</param>
        /// <param name="reward">Comes on top of the coins that every target drops, unless it is coins itself.</param>
        public SceneObject AsTarget(int id, int hitPoints = 100, Reward? reward = null)
        {
            var target = placed.Destruction;
            (target.SavedIdOnLevel, target.MaxHP, target.RewardOnDestruction) = (id, hitPoints, reward);
            (target.IsTargetObject, target.ShowArrowPointer) = (true, true);
            target.OutlinableHandler = new() { Outlinable = target.Object.Add<Outline>() };
            return placed;
        }

        /// <summary>The others collapse when it is destroyed, however far away they stand.</summary>
        public SceneObject Holding(params SceneObject[] others)
        {
            var holder = placed.Destruction;
            holder.LinkedDestructionObjects = [.. holder.LinkedDestructionObjects, .. others.Select(other => other.Destruction)];
            return placed;
        }

        /// <summary>Lets the bots' crashes harm it too.</summary>
        public SceneObject OpenToBots()
        {
            placed.GetAllInChildren<DestructionObject>().ForEach(part => part.CanBeDamagedByBots = true);
            return placed;
        }

        private DestructionObject Destruction =>
            placed.GetInChildren<DestructionObject>() ?? throw new InvalidOperationException($"{placed} is not breakable.");
    }
}
