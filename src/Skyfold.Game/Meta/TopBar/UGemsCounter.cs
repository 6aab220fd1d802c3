namespace Skyfold;

/// <summary>Shows the player's gems, and leads to the shop.</summary>
public sealed class UGemsCounter : UCurrencyCounterWithVFX
{
    [Inject] private ULevelUIController levelUIController = null!;

    public bool CanOpenShop { get; init; } = true;

    /// <summary>Shown only on a counter that opens the shop.</summary>
    public SceneObject[] OpenShopObjects { get; init; } = [];

    public void OpenShop()
    {
        if (!CanOpenShop)
            return;

        VibrationManager.PlayLightImpact();
        levelUIController.OpenShop(null, false);
    }

    protected override void OnCreate()
    {
        foreach (var hint in OpenShopObjects)
            hint.SetActive(CanOpenShop);
    }

    protected override BasePlayerAccount.StoredULongValue GetCurrencyReference(PlayerAccount account) =>
        account.Gems.StoredCurrencyValue;
}
