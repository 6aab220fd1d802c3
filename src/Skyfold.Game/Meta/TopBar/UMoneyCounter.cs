/*
 * Binds the collecting counter to the stored coin balance; its base classes do the rest.
 */
namespace Skyfold;

/// <summary>Shows the player's coins.</summary>
public sealed class UMoneyCounter : UCurrencyCounterWithVFX
{
    protected override BasePlayerAccount.StoredULongValue GetCurrencyReference(PlayerAccount account) =>
        account.Money.StoredCurrencyValue;
}
