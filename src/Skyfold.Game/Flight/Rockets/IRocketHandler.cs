namespace Skyfold;

/// <summary>Either of an airplane's rockets, as the HUD uses it.</summary>
public interface IRocketHandler
{
    event Action? OnRocketActivatedEvent;
    event Action? OnRocketDeactivatedEvent;

    int RocketAmount { get; }

    void StartBoost(bool useRocketAmount);
}
