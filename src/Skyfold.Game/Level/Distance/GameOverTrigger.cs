namespace Skyfold.Level;

/// <summary>A zone that crashes every airplane that enters it.</summary>
public sealed class GameOverTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.TryGetTaggedAirplane(out var airplane) && !airplane.IsDestroyed)
            airplane.StartDestruction();
    }
}
