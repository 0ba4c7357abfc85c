using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.tasks;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>Decides how a result opens, and leads from collecting it to its rewards.</summary>
/// <remarks>
/// It lives in the ratings' namespace rather than one of screens, as every client file is in its feature folder's. The page
/// makes it with its view, as there is no scene to wire the two together.
/// </remarks>
public sealed partial class ChallengeResultsPresenter(ChallengeResultsView view) : Component
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Inbox;

    private ChallengeEntryResult? _challengeEntryResult;
    private ChallengeEntry? _challengeEntry;
    private ChallengeRatedData? _currentChallengeRatedData;
    private LoadingScreen? _loadingScreen;

    public Action? OnLoadingStarted;

    public Action? OnLoadingFinished;

    // Services are looked up where they are used rather than held from construction: the registry may replace an instance,
    // and a held one would then be the old.
    private static IPopupsService Popups => ServiceLocator.Require<IPopupsService>();

    public void SetData(ChallengeEntryResult result)
    {
        (_challengeEntryResult, _challengeEntry) = (result, null);
        view.isPastChallengeView = result.IsRead;
    }

    /// <summary>The tutorial's result, which is made from the entry that was just submitted.</summary>
    public void SetData(ChallengeEntry entry) => (_challengeEntryResult, _challengeEntry) = (null, entry);

    // The record made on opening is kept rather than made again: it is already fetching its picture, which the loading
    // screen is there to wait for.
    public void StartLoading()
    {
        view.ResetData();
        OnLoadingStarted?.Invoke();
    }

    public void FinishedLoading()
    {
        OnLoadingFinished?.Invoke();
        if (_currentChallengeRatedData is { } data)
        {
            KelvoLogger.Log(Feature, $"Result Bonus multiplier : {data.BonusMultiplier}");
            KelvoLogger.Log(Feature, $"Open Result page{data.ToJson()}");
            view.ShowView(data, data.BonusMultiplier, DramaLevelOf(data));
        }
    }

    protected override void OnEnabled()
    {
        _loadingScreen = LoadingScreen.HasInstance ? LoadingScreen.Instance : null;
        _loadingScreen?.OnLoadingStarted += StartLoading;
        _loadingScreen?.OnLoadingFinished += FinishedLoading;
        ListenForRewards();
        Open();
    }

    protected override void OnDisabled()
    {
        _loadingScreen?.OnLoadingStarted -= StartLoading;
        _loadingScreen?.OnLoadingFinished -= FinishedLoading;
        StopListeningForRewards();
        // The photo goes as the page is left rather than with the page: every opening makes its record, and with it the
        // photo, afresh.
        _currentChallengeRatedData?.Sprite?.Texture?.Dispose();
    }

    private static int DramaLevelOf(ChallengeRatedData data) =>
        ServiceLocator.Require<IBonusMultiplierService>().GetDramaIndex(data.ChallengeModel.Id, data.ChallengeEntryId);

    private static ChallengeRatedData RecordOf(ChallengeEntryResult result)
    {
        var reRating = ServiceLocator.Require<IReRatingService>();
        var isOffered = reRating.TryGetReRateCost(out var cost) && reRating.IsReRatingAvailable(result.ChallengeEntryId, result.Challenge);
        KelvoLogger.Log(Feature, $"Reward Exists : {result.Reward.Exists} Claimed : {result.Reward.IsClaimed} isRead : {result.IsRead}");
        return new ChallengeRatedData(result, cost, isOffered);
    }

    // The challenge manager is the game's shared one, as there is no scene to wire one into the page.
    private void Open()
    {
        if (_challengeEntry is { } entry)
        {
            Reveal(_currentChallengeRatedData = new ChallengeRatedData(entry, ChallengeManager.Shared.GetChallenge(entry.challengeId)));
        }
        else if (_challengeEntryResult is not { } result)
        {
            // The page has no back button, so with nothing to show it must leave by itself.
            view.RedirectBackToInbox();
        }
        else if (result.Reward is { Exists: true, IsClaimed: false })
        {
            Reveal(_currentChallengeRatedData = RecordOf(result));
        }
        else
        {
            ShowSettled(result, _currentChallengeRatedData = RecordOf(result));
        }
    }

    // A scene without a loading screen shows the result at once, as there is nothing to wait behind.
    private void Reveal(ChallengeRatedData data)
    {
        if (data is { IsTutorial: false, Sprite: not null } || _loadingScreen is null)
        {
            view.ResetData();
            FinishedLoading();
        }
        else
        {
            _loadingScreen.ShowForRatingResults(data);
        }
    }

    private void ShowSettled(ChallengeEntryResult result, ChallengeRatedData data)
    {
        if (result is { Reward.Exists: true, IsRead: false })
        {
            KelvoLogger.Log(Feature, "claimed but not read! marking as read!");
            InboxService.Instance.MarkResultMessageAsRead(result.Id).Forget();
        }

        OnLoadingFinished?.Invoke();
        var entry = ServiceLocator.Require<IChallengeSubmissionService>().GetPlayerEntry(result.ChallengeId, result.ChallengeEntryId);
        view.ShowFinalView(data, entry?.bonusMultiplier ?? 0, DramaLevelOf(data));
    }
}
