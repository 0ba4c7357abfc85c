using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.tutorial;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

// A box is paid when it is claimed, so one whose reveal was cut short is kept, here and in the profile, to be shown again.
public sealed partial class GiftBoxManager
{
    public const string GIFT_RESPONSE = "GiftResponse";

    /// <summary>A box whose claim has been sent and not yet answered.</summary>
    public const string GIFT_CLAIM_IN_FLIGHT = "GiftClaimInFlight";

    private static readonly KeptAction<KeptGiftBoxClaim> KeptClaim = new(GIFT_CLAIM_IN_FLIGHT);

    public void AddGiftBox(RewardClaimResultJson claimResult)
    {
        var text = BackendJson.Write(claimResult);
        KelvoLogger.Log(Feature, $"Adding gift Data: {text}");
        DataRegistry.SetString(GIFT_RESPONSE, text);
        TutorialManager.Instance.UpdateTutorialGiftBoxCustomData(text).Forget();
    }

    /// <summary>
    /// Every reveal ends here, most of them of boxes that were claimed and never kept: the player's record is written only when
    /// a box is kept, on this device or in the profile, rather than rewritten at each reveal for no change.
    /// </summary>
    public async Task RemoveGiftBox()
    {
        if (DataRegistry.GetString(GIFT_RESPONSE).Length == 0 && TutorialSavingHandler.Saved.giftBoxData is not { Length: > 0 })
        {
            return;
        }

        if (await TutorialManager.Instance.UpdateTutorialGiftBoxCustomData(""))
        {
            DataRegistry.SetString(GIFT_RESPONSE, "");
        }
    }

    /// <summary>On a new device this also takes the pending box over from the profile.</summary>
    public bool AnyGiftBoxToReward()
    {
        if (DataRegistry.GetString(GIFT_RESPONSE).Length > 0)
        {
            return true;
        }

        if (GlobalPlayer.Instance.GetCurrentPlayer().clientData is not { ftue.Length: > 0 } saved
            || saved.FTUECustomData().giftBoxData is not { Length: > 0 } pending)
        {
            return false;
        }

        DataRegistry.SetString(GIFT_RESPONSE, pending);
        return true;
    }

    /// <summary>The box whose reveal was cut short or whose claim was never answered, or 0 for none or one that cannot be read.</summary>
    public int KeptGiftBoxId()
    {
        try
        {
            return AnyGiftBoxToReward()
                ? BackendJson.Read<RewardClaimResultJson>(DataRegistry.GetString(GIFT_RESPONSE))?.giftboxId ?? 0
                : KeptClaim.Read()?.GiftBoxId ?? 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    /// <summary>A kept box that cannot be read any more ends as an empty one, so that whoever waits for it goes on.</summary>
    public void RelaunchGiftExcecution()
    {
        var text = DataRegistry.GetString(GIFT_RESPONSE);
        KelvoLogger.Log(Feature, $"This is giftData : {text}");
        if (text.Length == 0)
        {
            return;
        }

        RewardClaimResultJson? claim = null;
        try
        {
            claim = BackendJson.Read<RewardClaimResultJson>(text);
        }
        catch (JsonException error)
        {
            KelvoLogger.LogError(Feature, $"The kept gift box cannot be read: {error.Message}");
        }

        Initialize(claim);
    }
}
