using com.kelvo.network;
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
        Action<CurrencyValues, CurrencyValues>? onCurrencyMissing,
        Action? onQuestCompleted)
    {
        if (!UserWallet.Shared.IsDeductible(skipCost, out var missing))
        {
            onCurrencyMissing?.Invoke(skipCost, missing);
            return;
        }

        var next = await TaskTrackingAPI.SkipTask(chapterId);
        UserWallet.Shared.DeductWalletAmount(skipCost);
        BrandedChaptersAnalyticsSender.SendTaskCompletedEvent(chapterId, pinId, stageId);
        if (next is null)
        {
            onQuestCompleted?.Invoke();
        }
    }
}
