using System.Diagnostics.CodeAnalysis;

namespace Skyfold.Level;

/// <summary>The questions that the level's triggers ask of whatever enters them.</summary>
internal static class AirplaneTriggers
{
    extension(Collider collider)
    {
        public bool TryGetTaggedAirplane([NotNullWhen(true)] out Airplane? airplane)
        {
            airplane = null;
            return collider.Object.Tag == LevelTags.Airplane && collider.TryGetAirplane(out airplane);
        }

        public bool IsPlayerAirplane() => collider.TryGetTaggedAirplane(out var airplane) && airplane.IsPlayer;
    }
}
