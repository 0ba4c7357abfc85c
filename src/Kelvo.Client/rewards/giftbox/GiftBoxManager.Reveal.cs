using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.rewards;

public sealed partial class GiftBoxManager
{
    private const int ShortTextLength = 50;
    private const int LongTextLength = 80;

    private Giftbox _currentGiftBox = new();
    private GiftBoxLandingInfo giftBoxLandingInfo = new(0, "");

    /// <summary>The record of the box being shown.</summary>
    /// <remarks>A view of the one field rather than a second field: the two names stand for the same record and must never part.</remarks>
    public Giftbox giftbox => _currentGiftBox;

    private static BackendAnalyticsService Analytics => BackendAnalyticsService.Instance;

    /// <summary>The more there is to read, the smaller it is set.</summary>
    public static void SetFontSizes(int descriptionLength, out int fontSize, out int captionFontSize) =>
        (fontSize, captionFontSize) = descriptionLength switch
        {
            < ShortTextLength => (30, 26),
            < LongTextLength => (28, 24),
            _ => (24, 20),
        };

    public void Initialize(ClaimResultResponse claimResultResponse) => Initialize(claimResultResponse.Data);

    /// <summary>A claim without a box, or with one that the game data does not know, ends at once, as an empty box does.</summary>
    public void Initialize(RewardClaimResultJson? claimResult)
    {
        // Hidden first rather than last: a claim that cannot be revealed still takes down what an earlier reveal had up.
        HideView();
        if (claimResult is not { playerGiftbox: { } contents }
            || !GameData.instance.jsonData.giftboxData.TryGet(claimResult.giftboxId, out var giftbox))
        {
            EndWithoutCards();
            return;
        }

        _currentGiftBox = giftbox;
        giftBoxesViewContainer.OnRewardTakenCallback = OnRewardTaken;
        giftBoxLandingInfo = CreateGiftboxLandingInfo(giftbox.id, contents.id);
        SetFontSizes(giftbox.caption.Length + giftbox.description.Length, out var fontSize, out var captionFontSize);
        SetLandingInformation(fontSize, captionFontSize, giftbox);
        OpenGiftBoxReward(claimResult);
    }

    public void HideView() => giftBoxesViewContainer.Node.Active = giftBoxLandindPage.Node.Active = false;

    public void OnRewardTaken(int itemIndex)
    {
        // An index below the first card is as far out of range as one past the last: it is logged and ignored alike, rather
        // than ending the reveal on a fault.
        if (itemIndex < 0 || itemIndex >= giftData.Count)
        {
            KelvoLogger.LogError(Feature, $"ItemIndex{itemIndex} >= giftData.Count{giftData.Count}");
            return;
        }

        var card = giftData[itemIndex];
        var currency = card.IsCurrency || card.IsExperience ? card.Description : null;
        var value = card.ItemId is null ? card.amount : 0;
        Analytics.LogEventGiftboxItemOpened(
            $"{_currentGiftBox.id}", _currentGiftBox.name, card.ItemId?.ToInvariantString(), currency, value);
        AnalyticsSignals.Giftbox.ON_GIFTBOX_ITEM_OPENED.Dispatch(new(_currentGiftBox.id, card.ItemId ?? 0));
    }

    /// <summary>The landing page of a box as the claim names it; <see cref="SetLandingInformation"/> adds its picture and texts.</summary>
    public static GiftBoxLandingInfo CreateGiftboxLandingInfo(int giftboxId, string playerGiftboxId) => new(giftboxId, playerGiftboxId);

    public void SetLandingInformation(int fontSize, int captionFontSize, Giftbox giftbox) =>
        giftBoxLandingInfo = giftBoxLandingInfo with
        {
            giftIconUrl = giftbox.lidImageUrl,
            version = giftbox.lidImageVersion,
            title = giftbox.name,
            description = $"<size={captionFontSize}>{giftbox.caption}</size> "
                + $"<font-weight=100><size={fontSize}> {giftbox.description}</size></font-weight>",
        };

    /// <summary>Puts up the landing page of the box that <see cref="Initialize(RewardClaimResultJson?)"/> has described.</summary>
    public void OpenGiftBoxReward(RewardClaimResultJson claimResult)
    {
        var info = giftBoxLandingInfo;
        var contents = claimResult.playerGiftbox ?? new();
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.GiftBox));
        AnalyticsService.Instance.LogEvent(
            Events.GiftboxOpened, new Dictionary<string, string> { ["player_id"] = GlobalPlayer.Instance.PlayerId });
        Analytics.LogEventGiftboxReceived($"{info.giftBoxId}", info.title);
        AnalyticsSignals.Giftbox.ON_GIFTBOX_RECEIVED.Dispatch(new(_currentGiftBox.id, info.title));

        _backdrop.Show();
        giftBoxLandindPage.UpdateView(info, () => RevealCards(info, contents));
        giftBoxLandindPage.ShowEntry();
    }

    private void RevealCards(GiftBoxLandingInfo info, PlayerGiftboxJson contents)
    {
        Analytics.LogEventGiftboxOpened($"{info.giftBoxId}", info.title);
        AnalyticsSignals.Giftbox.ON_GIFTBOX_OPENED.Dispatch(new(_currentGiftBox.id, info.title));

        BuildCards(contents.content);
        giftBoxesViewContainer.Initilize([.. giftData], OnAllRewardTaken);
        if (giftData.Count == 0)
        {
            EndWithoutCards();
            return;
        }

        _backdrop.Burst();
        giftBoxesViewContainer.ShowEntry();
        giftBoxLandindPage.TakeExitFromview(needTween: false, needDelay: true);
    }

    private void EndWithoutCards()
    {
        KelvoLogger.Log(Feature, "Gift box content is empty");
        giftBoxLandindPage.TakeExitFromview(needTween: false, needDelay: false);
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
        GiftBoxesViewContainer.AnnounceDistributionFinished();
        OnAllRewardTaken();
    }
}
