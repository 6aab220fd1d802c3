/*
 * Multiplies a reward's amount and passes it to the owner of that kind. Coins and gems go to the
 * player's account, tickets to the ticket manager, and boosters to services looked up in the
 * resolver that the caller supplies.
 */
namespace Skyfold;

/// <summary>Grants rewards. Boosters go to the level's services, so outside a level they grant nothing.</summary>
public sealed class RewardsHandler
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private TicketManager ticketManager = null!;

    /// <param name="immediate">Arms a booster on the airplane that is waiting now.</param>
    public void ClaimReward(Reward reward, IObjectResolver objectResolver, double rewardMultiplier = 1, bool immediate = false)
    {
        var amount = Amounts.Scale(reward.Amount, rewardMultiplier);
        // Booster counts are int; an amount too large for that becomes int.MaxValue and does not
        // wrap round.
        var count = int.CreateSaturating(amount);
        switch (reward.Type)
        {
            case RewardType.Coins:
                // Reward.Amount has already scaled the coins by GlobalCoinsMultiplier, and the
                // flag keeps the income multiplier from being applied on top.
                playerAccount.Money.Add(amount, withIncomeMultiplier: false);
                break;
            case RewardType.Crystals:
                playerAccount.Gems.Add(amount, withIncomeMultiplier: false);
                break;
            case RewardType.Tickets:
                ticketManager.AddTickets(amount);
                break;
            // The lookup is part of the case, so a missing service means no match and the claim
            // ends without an error.
            case RewardType.RocketBooster when objectResolver.TryResolve<UpgradesManager>(out var upgrades):
                upgrades.RocketBoosterUpgradeHandler.FreeBuyAmount(count, immediate);
                break;
            case RewardType.PremiumRocketBooster
                when objectResolver.TryResolve<PremiumRocketBoosterHandler>(out var premiumRockets):
                premiumRockets.FreeBuyAmount(count, immediate);
                break;
            case RewardType.LaunchHillBooster when objectResolver.TryResolve<BoostersManager>(out var boosters):
                boosters.LaunchHillBooster.Add(count, immediate);
                break;
            case RewardType.GoldenRain when objectResolver.TryResolve<BoostersManager>(out var boosters):
                // The immediate flag plays no part here, as the rain is set for the next launch.
                boosters.ActivateGoldenRainBeforeNextLaunch(amount);
                break;
        }
    }
}
