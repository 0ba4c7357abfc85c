
namespace com.kelvo.store;

/// <summary>Keeps a <see cref="BalancesSection"/> in step with the wallet.</summary>
/// <remarks>It lives in the store's namespace, as every file of the client takes the namespace of its feature's folder.</remarks>
public sealed class BalancesSectionController(BalancesSection balancesSection) : Component
{
    private readonly UserWallet _userWallet = UserWallet.Shared;

    // Listening from creation rather than from the first frame: a balance that changes between the section's first showing and
    // its first frame would otherwise stay out of it until the next change.
    protected override void OnCreated() => _userWallet.walletUpdateEvent.AddListener(UpdateWallet);

    protected override void OnEnabled() => UpdateWallet();

    protected override void OnDestroyed() => _userWallet.walletUpdateEvent.RemoveListener(UpdateWallet);

    private void UpdateWallet()
    {
        foreach (var type in Enum.GetValues<InGameCurrencies>())
        {
            balancesSection.SetAmount(type, _userWallet.GetAmount(type));
        }
    }
}
