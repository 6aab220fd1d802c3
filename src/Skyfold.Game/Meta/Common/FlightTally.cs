namespace Skyfold;

/// <summary>
/// Tells a feature whether a flight was made since it last looked. A new airplane alone does not say so:
/// the bonus airplane and the launch hill replace one that never flew.
/// </summary>
internal sealed class FlightTally(PlayerAccount playerAccount)
{
    private ulong countedFlights = playerAccount.TotalFlightsCount.Value;

    public bool TakeNewFlight()
    {
        var flights = playerAccount.TotalFlightsCount.Value;
        var isNew = flights != countedFlights;
        countedFlights = flights;
        return isNew;
    }
}
