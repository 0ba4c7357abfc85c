/*
 * Skips a task on the server once the wallet covers the cost, then charges the local wallet,
 * reports the completion and tells the caller when nothing follows.
 */
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>Lets the player pay their way past a task.</summary>
public sealed class BrandedChapterSkipService
{
    public async Task SkipTask(
        short chapterId,
        short pinId,
        short stageId,
        CurrencyValues skipCost,
        Action<CurrencyValues, CurrencyValues>? OnCurrencyMissing,
        Action? OnQuestCompleted)
    {
        var wallet = GlobalPlayer.Instance.userwallet;
        if (!wallet.IsDeductible(skipCost, out var missing))
        {
            OnCurrencyMissing?.Invoke(skipCost, missing);
            return;
        }

        // Awaited before the deduction, so a request that throws leaves the local wallet uncharged
        // and sends no event.
        var next = await TaskTrackingAPI.SkipTask(chapterId);
        wallet.DeductWalletAmount(skipCost);
        BrandedChaptersAnalyticsSender.SendTaskCompletedEvent(chapterId, pinId, stageId);
        if (next is null)
        {
            OnQuestCompleted?.Invoke();
        }
    }
}
