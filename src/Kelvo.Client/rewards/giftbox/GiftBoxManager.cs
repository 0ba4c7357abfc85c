using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewards;

/// <summary>Claims gift boxes and reveals them, one at a time: first the closed box, then a card for everything in it.</summary>
public sealed partial class GiftBoxManager : GenericSingletonSafe<GiftBoxManager>
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Giftbox;

    // There is no editor to set these up with the component, so the manager makes its claim handlers and views as it is made.
    private readonly AdHocGiftBoxClaimHandler adHocGiftBoxClaimHandler = new();
    private readonly RewardClaimHandler rewardClaimHandler = new();
    // Not one of the reveal's own views: a ground of the game's own behind the box and its cards, which also keeps taps from
    // reaching the page beneath while a box is up.
    private readonly GiftBoxBackdrop _backdrop = new();
    private readonly GiftBoxLandingPage giftBoxLandindPage = new();
    private readonly GiftBoxesViewContainer giftBoxesViewContainer = new();
    private Action? _onThisRevealEnded;

    /// <summary>Raised at the end of every reveal.</summary>
    /// <remarks>
    /// It starts with no handler rather than an empty one: it is raised only through a null check, so an event with nothing
    /// subscribed ends a reveal just as one holding an empty handler would.
    /// </remarks>
    public static event Action? onAllRewardTaken;

    /// <summary>The reload of the balances that the last reveal started; false when it failed.</summary>
    public Task<bool> WalletReload { get; private set; } = Task.FromResult(false);

    /// <summary>
    /// Reveals a claimed box. <paramref name="onRewardTaken"/> runs once, when the reveal ends: after its last card has been taken,
    /// or at once for a box that has no cards or cannot be revealed.
    /// </summary>
    public static void Show(ClaimResultResponse claimResultResponse, Action? onRewardTaken)
    {
        var manager = Instance;

        // The handler is held for this reveal only, not kept on onAllRewardTaken for every later one: a caller's completion (a
        // reward service's success, a result screen's next step) belongs to its own box, and run again at the end of an unrelated
        // box it would repeat that step. Listeners that want every reveal subscribe to onAllRewardTaken themselves.
        manager._onThisRevealEnded = manager._onThisRevealEnded - onRewardTaken + onRewardTaken;
        manager.Initialize(claimResultResponse);
    }

    /// <summary>Only claims; the caller passes the result on to <see cref="Show"/>.</summary>
    /// <param name="idempotencyKey">
    /// The key of a claim sent before, so that a caller that kept its claim across a restart is answered as it was then rather
    /// than paid twice; null for a new claim.
    /// </param>
    public Task<ClaimResultResponse> ClaimReward(string playerRewardId, string? idempotencyKey = null) =>
        rewardClaimHandler.ClaimReward(playerRewardId, idempotencyKey);

    /// <param name="idempotencyKey">As for <see cref="ClaimReward"/>: the key of a claim sent before; null for a new one.</param>
    public Task<RewardClaimResultJson> ClaimGiftBox(
        int giftBoxId, string memo, int tutorialStep, Action<bool>? cb, string? idempotencyKey = null) =>
        adHocGiftBoxClaimHandler.GetGiftBox(giftBoxId, memo, tutorialStep, cb, idempotencyKey);

    /// <summary>Claims a box outside any reward and reveals it. It stays pending, across restarts, until the reveal has ended.</summary>
    /// <remarks>
    /// The box is pending from before its claim is sent: the server pays as it answers, so a game killed before the answer
    /// arrived would leave the box paid and never shown. The next start claims it again under the same key, which the server
    /// answers as it did the first time; once the answer is in, the answer is what is kept.
    /// </remarks>
    public async Task GetGiftBox(int giftBoxId, string memo, int tutorialStep, Action<bool>? cb)
    {
        var occasion = new KeptGiftBoxClaim(giftBoxId, memo, tutorialStep, PlayerAction.NewKey());
        var kept = KeptClaim.Read() is { } earlier && earlier with { Key = occasion.Key } == occasion ? earlier : occasion;
        KeptClaim.Keep(kept);
        RewardClaimResultJson claim;
        try
        {
            claim = await ClaimGiftBox(giftBoxId, memo, tutorialStep, cb, kept.Key);
        }
        catch (HttpRequestError refusal) when (refusal.StatusCode is >= 400 and < 500)
        {
            KeptClaim.Forget();
            throw;
        }

        AddGiftBox(claim);
        KeptClaim.Forget();
        Initialize(claim);
    }

    public void OnAllRewardTaken()
    {
        _backdrop.Hide();
        UpdateWallet();
        UpdateInventory();
        KelvoLogger.Log(Feature, "Remove gft box from saving state");
        RemoveGiftBox().Forget();

        var callers = _onThisRevealEnded;
        _onThisRevealEnded = null;
        onAllRewardTaken?.Invoke();
        callers?.Invoke();
    }

    /// <remarks>
    /// A reload still on its way is let finish first: two at once end in an order that the network chooses, and the earlier one,
    /// ending last, would lay its balances over the later one's, after the caller has turned the wallet's count back on.
    /// </remarks>
    public void UpdateWallet() => WalletReload = ReloadQuietly(PlayerWalletService.Instance, after: WalletReload);

    public void UpdateInventory() => PlayerInventoryAPI.Instance.TryUpdateInventory().Forget();

    internal static void ResetStatics() => onAllRewardTaken = null;

    protected override Node Build() =>
        Box("GiftBox", _backdrop.Hidden(), giftBoxLandindPage.Hidden(), giftBoxesViewContainer.Hidden()).Sorted(ScreenLayers.GiftBox);

    protected override void OnDestroyed()
    {
        // A second copy, destroyed as it is made, holds no downloads and must not take the live manager's listeners with it.
        if (!HasInstance || IsInstance)
        {
            ImageDownloader.Existing?.OnDestroyed(this);
            onAllRewardTaken = null;
        }
    }

    private static async Task<bool> ReloadQuietly(PlayerWalletService wallet, Task<bool> after)
    {
        await after;
        wallet.SetRunWalletAnimations(false);
        try
        {
            await wallet.UpdateBalances();
            return true;
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Could not reload the balances after a gift box: {error.Message}");
            // Only a load that succeeds allows the balances to count again; without one, they would stay still until the next.
            wallet.SetRunWalletAnimations(true);
            return false;
        }
    }
}
